/*
 * Gives DialogueTwine the marks by which it cuts a story into passages and lines and sorts them,
 * and the speaker for unmarked text.
 */
namespace Nightlatch.Game.Dialogue.Twine;

/// <summary>The marks of the story text.</summary>
public static class TweeKeys
{
    public const string NameAndTextSeparator = "@@";
    public const string AdditionalData = "##";
    public const string Comments = "//";
    public const string DefaultLineName = "Player";
    public const string NodesSeparatorTwine = "::";
    public const string Separator1 = "\n";
    public const string Separator2 = "\r\n";
    public const string Separator3 = "\r";
}
