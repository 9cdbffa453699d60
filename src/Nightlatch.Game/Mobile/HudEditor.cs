/*
 * Runs an editing session over the HUD elements' placements. Initialize must run first, since it
 * gives each element a placement and builds the panel. Open then records the running state,
 * freezes the game and selects an element; the setters edit that element's placement in place
 * through Change, and dragging edits it from HudElement while IsEditing is true. Save and Cancel
 * both end in Close, which puts the recorded state back.
 */
using System.Text.Json;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// Lets the player move, resize, fade or hide each on-screen control, group by group, and tune the swipe
/// look. While it is open the game's time stands still, the sound is paused and the controls are
/// dragged instead of pressed. "Salvar" stores the layout; "Cancelar" and "Padrão" act in memory.
/// </summary>
public sealed partial class HudEditor : Component
{
    public const string ReadWarning = "HUD layout could not be read; using defaults.";

    /// <summary>
    /// Written by Open. Close restores the time scale, audio and cursor, while the layout text and
    /// the sensitivity are put back by Cancel alone.
    /// </summary>
    private string _snapshot = "";
    private float _previousTimeScale = 1f;
    private float _previousSensitivity = 1f;
    private bool _previousAudio;
    private CursorMode _previousCursor;

    public required TouchOverlay Overlay { get; init; }

    /// <summary>Every element, in the order they were built.</summary>
    public required IReadOnlyList<HudElement> Elements { get; init; }

    public bool IsEditing { get; private set; }

    public int Context { get; private set; }

    public HudElement? Selected { get; private set; }

    private IPreferences Prefs => App.Preferences();

    public void Initialize()
    {
        // Defaults go in before the stored layout is applied, so an element with no stored entry
        // still has a placement.
        foreach (var element in Elements)
        {
            element.Editor = this;
            element.Placement = element.Default();
        }
        ApplyJson(Prefs.GetString(TouchPreferences.HudLayout));
        BuildPanel();
        ShowPanel(false);
    }

    public void Open()
    {
        // A second Open would record the frozen state, time scale 0 and paused audio, as the one
        // to return to.
        if (IsEditing)
            return;
        _snapshot = ExportJson();
        _previousSensitivity = Overlay.Swipe.Sensitivity;
        Overlay.Swipe.Reset();
        _previousTimeScale = App.Time.TimeScale;
        _previousAudio = App.TryGetService<AudioSystem>()?.Paused ?? false;
        _previousCursor = App.Input().Cursor.Mode;
        IsEditing = true;
        App.Time.TimeScale = 0f;
        SetAudioPaused(true);
        App.Input().Cursor.Mode = CursorMode.Free;
        SetControlsLive(false);
        ShowPanel(true);
        SetContext(0);
    }

    public void SetContext(int context)
    {
        // The pause button's context of -1 never matches here, so the selection lands on an
        // element of the group itself; a group without elements leaves the selection as it was.
        Context = Math.Clamp(context, 0, 2);
        Overlay.ApplyVisibility();
        if (Elements.FirstOrDefault(e => e.Context == Context) is { } first)
            Select(first);
    }

    public void Select(HudElement element)
    {
        Selected = element;
        foreach (var e in Elements)
        {
            if (e.Graphic is { } graphic)
                graphic.Selected = e == element;
        }
        RefreshInspector();
    }

    public void SelectNext(int direction)
    {
        var candidates = Elements.Where(e => e.Context == -1 || e.Context == Context).ToList();
        if (candidates.Count == 0)
            return;
        // A selection outside the group gives -1, so a step of +1 lands on the first candidate.
        var index = Selected is null ? 0 : candidates.IndexOf(Selected);
        var n = candidates.Count;
        // The second modulo keeps a backward step in range: with 5 candidates, index 0 and
        // direction -1, -1 % 5 is -1, plus 5 is 4, the last one.
        Select(candidates[(((index + direction) % n) + n) % n]);
    }

    /// <summary>A press or the start of a drag on an element selects it while the editor is open.</summary>
    public void Grab(HudElement element)
    {
        // Pointer down and drag start both arrive here, so the second call of one gesture finds
        // the element already selected.
        if (IsEditing && Selected != element)
            Select(element);
    }

    public void SetScale(float value) => Change(p => p.Scale = Math.Clamp(value, HudPlacement.MinScale, HudPlacement.MaxScale));

    public void SetOpacity(float value) => Change(p => p.Opacity = Math.Clamp(value, HudPlacement.MinOpacity, HudPlacement.MaxOpacity));

    public void SetPositionX(float value) => Change(p => p.X = Math.Clamp(value, 0f, 1f));

    public void SetPositionY(float value) => Change(p => p.Y = Math.Clamp(value, 0f, 1f));

    /// <summary>
    /// A required element stays visible whatever is asked. Selected can't be null inside the
    /// lambda, because Change runs it only after finding a selected placement.
    /// </summary>
    public void SetVisible(bool visible) => Change(p => p.Visible = visible || Selected!.Required);

    public void SetSensitivity(float value)
    {
        Overlay.Swipe.Sensitivity = Math.Clamp(value, SwipeLook.MinSensitivity, SwipeLook.MaxSensitivity);
        RefreshReadouts();
    }

    /// <summary>
    /// Touches no preference, so Cancel can still return to the layout from before the reset.
    /// </summary>
    public void ResetLayout()
    {
        foreach (var element in Elements)
        {
            element.Placement = element.Default();
            element.Apply();
        }
        Overlay.Swipe.Sensitivity = 1f;
        RefreshInspector();
    }

    public void Save()
    {
        // Sensitivity has a key of its own because the layout text holds placements only.
        Prefs.SetString(TouchPreferences.HudLayout, ExportJson());
        Prefs.SetFloat(SwipeLook.SensitivityKey, Overlay.Swipe.Sensitivity);
        Prefs.Save();
        Close();
    }

    public void Cancel()
    {
        // The snapshot was written from all elements, so each one finds its entry and gets its old
        // placement back.
        ApplyJson(_snapshot);
        Overlay.Swipe.Sensitivity = _previousSensitivity;
        Close();
    }

    public void Close()
    {
        // Cleared first, as HudElement.OnDrag moves an element only while this is true. Placements
        // are left as they stand.
        IsEditing = false;
        ShowPanel(false);
        foreach (var e in Elements)
        {
            if (e.Graphic is { } graphic)
                graphic.Selected = false;
        }
        SetControlsLive(true);
        App.Time.TimeScale = _previousTimeScale;
        SetAudioPaused(_previousAudio);
        App.Input().Cursor.Mode = _previousCursor;
        Overlay.ApplyVisibility();
    }

    /// <summary>Takes a stored layout; what can't be read leaves the elements where they are.</summary>
    public void ApplyJson(string? json)
    {
        Dictionary<string, HudPlacement>? stored = null;
        try
        {
            stored = HudLayoutFormat.Read(json);
        }
        catch (JsonException)
        {
            App.Log.Warning(ReadWarning);
        }
        foreach (var element in Elements)
        {
            // Read gives null for empty text, a wrong version or a missing list; then, as after a
            // parse error, placements stay but are still applied below.
            if (stored is not null && stored.TryGetValue(element.Id, out var placement))
                element.Placement = placement.Copy();
            element.Apply();
        }
    }

    public string ExportJson() => HudLayoutFormat.Write(Elements.Select(e => e.Placement ?? e.Default()));

    private void Change(Action<HudPlacement> change)
    {
        // Does nothing without a selection. The edit changes the element's own placement object;
        // the snapshot is text, so it is unaffected.
        if (Selected?.Placement is not { } placement)
            return;
        change(placement);
        Selected.Apply();
        RefreshReadouts();
    }

    /// <summary>
    /// Switches off the input components rather than their objects, so the elements can still be
    /// seen and dragged.
    /// </summary>
    private void SetControlsLive(bool live)
    {
        Overlay.PauseButton.Interactable = live;
        foreach (var stick in Overlay.Sticks)
            stick.Enabled = live;
        foreach (var button in Overlay.Buttons)
            button.Enabled = live;
    }

    private void SetAudioPaused(bool paused)
    {
        if (App.TryGetService<AudioSystem>() is { } audio)
            audio.Paused = paused;
    }
}
