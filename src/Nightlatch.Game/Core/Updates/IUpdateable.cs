namespace Nightlatch.Game.Core.Updates;

/// <summary>A participant of the house's own per-frame loop.</summary>
public interface IUpdateable
{
    void OnUpdateAction();
}
