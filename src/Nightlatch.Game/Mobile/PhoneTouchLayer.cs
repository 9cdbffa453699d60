using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Display;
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

    /// <summary>The game runs as a phone.</summary>
    public static bool IsPhone(GameApp app) => Of(app)?.Phone.IsPhone == true;

    /// <summary>A phone paces its frames itself and draws the world at the stored render scale.</summary>
    private void StartUp()
    {
        if (_app.Display() is { } display)
            display.VSync = false;
        MobileRenderScale.Apply(_app, MobileRenderScale.Load(_app));
    }

    public TouchOverlay EnsureCreated()
    {
        if (Overlay is { IsDestroyed: false } overlay)
            return overlay;
        StartUp();
        var root = _app.Scenes.Persistent.CreateUiObject("TouchOverlay");
        Overlay = root.AddComponent(new TouchOverlay { Phone = Phone });
        MobileInput.SetOverlayHitTest(IsOverControls);
        return Overlay;
    }

    public bool ConsumePauseRequest() => MobileInput.ConsumePauseRequest();

    /// <summary>The overlay's own pad; it never makes the game think a real gamepad is in use.</summary>
    public bool IsVirtualDevice(InputDevice device) => device is SoftwareGamepad { Layout: TouchPreferences.PadLayout };

    private bool IsOverControls(Vector2 position)
    {
        if (_app.TryGetService<Nightlatch.Engine.UI.UiSystem>()?.Raycast(position) is not { } hit)
            return false;
        return hit.GameObject.GetComponentInParent<TouchOverlay>() is not null
            || hit.GameObject.GetComponentInParent<TouchSettingsRow>() is not null;
    }
}
