/*
 * Drives the notepad from opening to closing on a stage with its own canvas. The builder makes the
 * view, the controller opens and closes it, and each step waits for its slide or fold to end
 * before the result is read.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Player.CloseUps.Notepad;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Player.CloseUps.Framework;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Notepad;

public sealed class NotepadTests
{
    [Fact]
    public void The_notepad_slides_up_folds_its_first_page_on_two_and_goes_when_closed()
    {
        NotepadProvider provider = null!;
        // Only the provider leaves the callback; the controller is made from it once the scene
        // stands.
        using var stage = new CloseUpStage((scene, _) =>
        {
            var canvas = scene.CreateUiObject("Canvas");
            canvas.AddComponent(new Canvas());
            provider = NotepadBuilder.Build(canvas.Transform);
        });
        var notepad = new NotepadController(provider);
        var view = provider.NotepadView;

        notepad.Open();
        stage.Seconds(0.4);
        Assert.True(view.IsOpened);
        Assert.True(view.GameObject.ActiveSelf);
        // Compared to one decimal place, which leaves room for a slide that ends a hair off.
        Assert.Equal(NotepadView.OpenedY, view.Transform.LocalPosition.Y, 1);

        stage.Tap(Key.Digit2);
        stage.Seconds(0.3);
        // Folding shrinks the first page to a height of 0; key 1 brings it back to 1.
        Assert.Equal(0f, view.Page1.LocalScale.Y, 2);
        stage.Tap(Key.Digit1);
        stage.Seconds(0.3);
        Assert.Equal(1f, view.Page1.LocalScale.Y, 2);

        notepad.Close();
        stage.Seconds(0.4);
        Assert.False(view.IsOpened);
        Assert.False(view.GameObject.ActiveSelf);
    }
}
