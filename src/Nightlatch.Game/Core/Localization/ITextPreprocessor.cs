namespace Nightlatch.Game.Core.Localization;

/// <summary>Rewrites a text before a label lays it out.</summary>
public interface ITextPreprocessor
{
    string PreprocessText(string text);
}
