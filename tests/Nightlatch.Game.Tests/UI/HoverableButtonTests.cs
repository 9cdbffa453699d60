/*
 * Checks how a localized button reacts to the pointer by calling its handlers directly on a
 * WidgetGame and reading its colours, marker and hover state.
 */
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Tests.UI;

public sealed class HoverableButtonTests : IDisposable
{
    private readonly WidgetGame _game = new();

    [Fact]
    public void Hovering_lights_the_line_and_a_click_puts_it_back_to_rest_a_tenth_of_a_second_later()
    {
        var canvas = _game.Scene.FindComponent<Canvas>()!;
        // A rectangle not yet laid out lies at the origin, where the mouse starts; the pointer is put elsewhere.
        new Nightlatch.Engine.Input.Testing.InputDriver(_game.Input).MoveMouse(new System.Numerics.Vector2(1900f, 1000f));
        var button = Widgets.LocalizedButton(_game.Scene, "Quit", canvas.Transform, "menu_quit");
        // The frame lets the button take its text and resting colour before they are read.
        _game.Host.RunFrames(1);
        var label = button.Text!;
        Assert.Equal("Quit", label.Text);
        Assert.Equal(UiInks.Lichen, label.Color);

        var data = new PointerEventData(_game.App.GetService<EventSystem>());
        button.OnPointerEnter(data);
        Assert.Equal(UiInks.Amber, label.Color);
        Assert.True(button.Marker!.Enabled);

        button.OnPointerClick(data);
        // The click keeps the button hovered at 0.05 seconds and has released it by 0.15, which
        // brackets the tenth of a second.
        _game.Host.RunSeconds(0.05);
        Assert.True(button.IsHovered);
        _game.Host.RunSeconds(0.1);
        Assert.False(button.IsHovered);
        Assert.Equal(UiInks.Lichen, label.Color);

        // A style the button lacks changes nothing.
        button.SelectStyle(EDialogButtonStyle.Gun);
        Assert.Equal(UiInks.Lichen, label.Color);
    }

    public void Dispose() => _game.Dispose();
}
