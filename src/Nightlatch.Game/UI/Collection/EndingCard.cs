using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;

using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.Collection;

/// <summary>One ending's card: its picture, its name and line once reached, and the button that plays its film again.</summary>
public sealed class EndingCard : Component
{
    private EndingViewSOData? _film;
    private bool _isUnlocked;

    public required Image Picture { get; init; }

    public required RtlText Title { get; init; }

    public required RtlText Description { get; init; }

    public required Button Watch { get; init; }

    public bool IsUnlocked => _isUnlocked;

    public EndingViewSOData? Film => _film;

    public event Action<EndingViewSOData>? WatchMovieClicked;

    public void Init(EndingViewSOData film, bool isUnlocked, Sprite? picture)
    {
        (_film, _isUnlocked) = (film, isUnlocked);
        Picture.Sprite = picture;
        // A locked card shows its picture dimmed, as a door seen through the peephole at night.
        Picture.Color = isUnlocked ? SKColors.White : new SKColor(0x50, 0x58, 0x60);
        var ending = film.EndingType;
        Title.Text = isUnlocked ? Text($"ending_{ending}_name") : Text("collection_locked");
        Description.Text = isUnlocked ? Text($"ending_{ending}_description") : $"<color=#ffffff88>{Text("gacha_locked_ending")}</color>";
        Watch.Interactable = isUnlocked;
        Watch.OnClick.RemoveAll();
        Watch.OnClick.Add(OnWatch);
    }

    private void OnWatch()
    {
        if (_isUnlocked && _film is not null)
            WatchMovieClicked?.Invoke(_film);
    }

    private string Text(string key) => App.GetLocalization(key, LocalizationExtension.UiTable);
}
