using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Consumable;

/// <summary>The yes/no prompt for one consumable outside the fridge: the cigarettes, the kombucha.</summary>
public sealed partial class ConsumableCloseUpView : ACloseUpView
{
    private EConsumable _selectedConsumable;
    private Action? _onUseAction;
    private Action? _onCloseAction;

    public override IUpdateable[] Updateables => [];

    public EConsumable SelectedConsumable => _selectedConsumable;

    /// <summary>A show or a hide, with its settle time, is running; callers don't open the prompt meanwhile.</summary>
    public bool IsAnimating { get; private set; }

    protected override bool IsUseFade => false;

    public void SetupConsumable(EConsumable consumable) => _selectedConsumable = consumable;

    /// <summary>Runs once, after the item was taken from the stock.</summary>
    public void SetOnUseAction(Action action) => _onUseAction = action;

    /// <summary>Runs after every hide until replaced.</summary>
    public void SetOnCloseAction(Action action) => _onCloseAction = action;
}
