using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>The sheet of the valley's mushrooms, the whole screen of its close-up.</summary>
public static class MushroomlistCloseUpBuilder
{
    public static readonly SKColor Paper = new(0xd8, 0xcf, 0xb8);

    public static MushroomlistCloseUpView Build(GameObject view, CloseUpPictures pictures)
    {
        pictures.Backdrop(view.Transform, "mushroom_list", Paper);
        return view.AddComponent(new MushroomlistCloseUpView());
    }
}
