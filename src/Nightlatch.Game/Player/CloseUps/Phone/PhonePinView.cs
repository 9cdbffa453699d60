using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using SkiaSharp;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>A paper note on the board by the telephone: a subscriber's name and number under a coloured pin head.</summary>
public sealed class PhonePinView : Component, IPhonePinView
{
    public required Label NumberText { get; init; }

    public required LocalizedLabel NameText { get; init; }

    public required Image PinHead { get; init; }

    /// <summary>The pin heads' colours to choose from.</summary>
    public required IReadOnlyList<SKColor> Materials { get; init; }

    public EPhoneSubscriber PhoneSubscriber { get; private set; }

    public void Create(string nameKey, string numberText, int material, EPhoneSubscriber subscriber)
    {
        PhoneSubscriber = subscriber;
        // The key goes first: the name looks itself up as soon as the note wakes.
        NameText.Key = nameKey;
        GameObject.SetActive(true);
        NameText.Refresh();
        NumberText.Text = numberText;
        if (Materials.Count > 0)
            PinHead.Color = Materials[Math.Clamp(material, 0, Materials.Count - 1)];
    }
}
