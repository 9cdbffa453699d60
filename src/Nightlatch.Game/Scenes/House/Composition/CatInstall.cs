using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.World.Cat;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The cat's service, over the cut-out and the spots the house's props laid out.</summary>
public static class CatInstall
{
    public static CatController Build(HouseProps props, IGameSaveDataHandler saver, GameRandom random) => new(props.Cat, saver, random);
}
