using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// The touch layer of a phone: it makes the overlay once the first scene has loaded and answers the
/// input facade for it. A host that plays as a phone calls <see cref="Install"/> before the first scene.
/// </summary>
public sealed class PhoneTouchLayer : ITouchLayer
{
    private readonly GameApp _app;

    private PhoneTouchLayer(GameApp app, IPhone phone)
    {
        _app = app;
        Phone = phone;
    }

    public IPhone Phone { get; }

    /// <summary>The overlay, once made; none before the first scene has loaded.</summary>
    public TouchOverlay? Overlay { get; private set; }

    public bool IsEditingHud => Overlay is { Editor.IsEditing: true };

    public Vector2 SwipeLookDelta => Overlay?.Swipe.Delta ?? Vector2.Zero;

    public bool GameplayTouchPressed => MobileInput.GameplayTouchPressed;

    public static PhoneTouchLayer? Of(GameApp app) => app.TryGetService<PhoneTouchLayer>();

    /// <summary>Makes the game a phone game: the overlay comes with the first scene that loads.</summary>
    public static PhoneTouchLayer Install(GameApp app, IPhone phone)
    {
        if (Of(app) is { } existing)
            return existing;
        var layer = new PhoneTouchLayer(app, phone);
        app.AddService(layer);
        app.AddService<ITouchLayer>(layer);
        app.AddService(phone);
        app.Scenes.SceneLoaded += _ => layer.EnsureCreated();
        return layer;
    }

    public TouchOverlay EnsureCreated()
    {
        if (Overlay is { IsDestroyed: false } overlay)
            return overlay;
        var root = _app.Scenes.Persistent.CreateUiObject("TouchOverlay");
        Overlay = root.AddComponent(new TouchOverlay { Phone = Phone });
        MobileInput.SetOverlayHitTest(IsOverControls);
        return Overlay;
    }

    public bool ConsumePauseRequest() => MobileInput.ConsumePauseRequest();

    public bool IsVirtualDevice(InputDevice device) => device.IsVirtual;

    private bool IsOverControls(Vector2 position)
    {
        if (_app.TryGetService<Nightlatch.Engine.UI.UiSystem>()?.Raycast(position) is not { } hit)
            return false;
        return hit.GameObject.GetComponentInParent<TouchOverlay>() is not null
            || hit.GameObject.GetComponentInParent<TouchSettingsRow>() is not null;
    }
}
