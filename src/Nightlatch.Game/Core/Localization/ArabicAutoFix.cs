using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Localization;

/// <summary>Installs the Arabic preprocessor on the text of its object when it wakes.</summary>
public sealed class ArabicAutoFix : Component
{
    protected override void Awake()
    {
        if (GetComponent<RtlText>() is { } text)
        {
            text.Preprocessor = new ArabicTextPreprocessor(App);
            text.Refresh();
        }
    }
}

/// <summary>Installs the always-Arabic preprocessor on the text of its object when it wakes.</summary>
public sealed class ForceArabicAutoFix : Component
{
    protected override void Awake()
    {
        if (GetComponent<RtlText>() is { } text)
        {
            text.Preprocessor = new ForceArabicTextPreprocessor(App);
            text.Refresh();
        }
    }
}

/// <summary>Lets a scene's events set the right-to-left text of its object.</summary>
public sealed class RightToLeftTextBridge : Component
{
    private RtlText? _rtl;

    public void SetRTLText(string value)
    {
        _rtl ??= GetComponent<RtlText>();
        if (_rtl is null)
            throw new InvalidOperationException(GameObject.Name + " has no right-to-left text set on " + (Transform.Parent?.GameObject.Name ?? ""));
        _rtl.Text = value;
    }
}
