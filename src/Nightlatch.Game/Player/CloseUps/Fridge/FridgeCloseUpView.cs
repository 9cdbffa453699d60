using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Framework;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>The open fridge: a shelf for each kind the player keeps cold, and the cockroaches.</summary>
public sealed partial class FridgeCloseUpView : ACloseUpView
{
    /// <summary>Showing has started.</summary>
    public event Action? ShowStarted;

    /// <summary>Hiding has ended.</summary>
    public event Action? HideEnded;

    public override IUpdateable[] Updateables => [this];

    protected override void OnStartShow() => ShowStarted?.Invoke();

    protected override void OnHidden() => HideEnded?.Invoke();
}
