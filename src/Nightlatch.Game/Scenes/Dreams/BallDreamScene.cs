using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The ball dream: a ballroom under four chandeliers, couples who come out of the dark to dance round
/// the sleeper, and the woman who dances with them. It stands far below the house, seen through its own
/// camera over the house's, and closes itself a little after the scare.
/// </summary>
public sealed class BallDreamScene : SceneDefinition
{
    public const int Index = 7;
    public const float CloseAt = 72f;
    public const int CoupleCount = 8;

    public static readonly Vector3 Origin = new(0f, -400f, 0f);
    public static readonly Vector3 DanceCentre = new(0f, 0f, 6f);

    public override int BuildIndex => Index;

    public override string Name => "Ball Dream";

    public override void Build(Scene scene)
    {
        var seed = scene.App.Seed;
        var root = scene.CreateObject("Ballroom");
        root.Transform.Position = Origin;
        // The house's own grade is off while it dreams; the ballroom is printed in the same inks.
        root.AddComponent(new PostProcessVolume { Profile = PostProcessProfile.Engraving(), Priority = 10f });
        Ballroom.Build(scene, root.Transform);
        var lights = Ballroom.Chandeliers(scene, root.Transform);
        var couples = Couples(scene, root.Transform, seed);
        var farWoman = Ballroom.Card(scene, root.Transform, "Far Woman", DreamFigures.Woman(seed), new Vector3(0f, 0f, 12f), 0f);
        farWoman.Alpha = 0f;
        var myWoman = Ballroom.Card(scene, root.Transform, "My Woman", DreamFigures.Woman(seed), new Vector3(0f, 0f, 3.3f), 0f);
        myWoman.GameObject.SetActive(false);
        var eye = scene.CreateObject("Dream Eye", root.Transform);
        eye.Transform.LocalPosition = new Vector3(0f, 1.55f, 2.2f);
        eye.AddComponent(new Camera { Depth = 10f, ClearFlags = ClearFlags.SolidColor, BackgroundColor = Inks.Black });
        var rotate = eye.AddComponent(new CameraRotate());
        var (fade, timer) = Overlay(scene);
        scene.CreateObject("Ball Timeline").AddComponent(new BallTimeline
        {
            Timer = timer,
            Lights = lights,
            Fade = fade,
            Couples = couples,
            FarWoman = farWoman.GameObject,
            FarWomanImage = farWoman,
            MyWoman = myWoman,
            CameraRotate = rotate,
            SuperSprite = DreamFigures.Super(seed),
        });
        scene.CreateObject("Way Out").AddComponent(new SceneCloser { CloseAt = CloseAt });
    }

    private static List<CoupleAnimation> Couples(Scene scene, Transform root, int seed)
    {
        var couples = new List<CoupleAnimation>(CoupleCount);
        for (var i = 0; i < CoupleCount; i++)
        {
            // Round the floor's centre, the ring left open towards the sleeper.
            var angle = MathF.PI * (0.15f + 1.7f * i / (CoupleCount - 1)) + MathF.PI / 2f;
            var (sin, cos) = MathF.SinCos(angle);
            var start = DanceCentre + new Vector3(cos * 7.5f, 0f, sin * 7.5f);
            var place = scene.CreateObject($"Dance Place {i + 1}", root);
            place.Transform.LocalPosition = DanceCentre + new Vector3(cos * 3.6f, 0f, sin * 3.6f);
            var picture = Ballroom.Cross(scene, root, $"Couple {i + 1}", DreamFigures.Couple(seed, i), start, angle * 180f / MathF.PI);
            picture.Alpha = 0f;
            couples.Add(picture.GameObject.AddComponent(new CoupleAnimation { Image = picture, DancePosition = place.Transform }));
        }
        return couples;
    }

    private static (CanvasGroup Fade, Label Timer) Overlay(Scene scene)
    {
        var canvas = scene.CreateUiObject("Ball Canvas");
        canvas.AddComponent(new Canvas { SortOrder = 40 });
        canvas.AddComponent(new CanvasScaler());
        var black = scene.CreateUiObject("Fade", canvas.Transform);
        black.RectTransform.Fill();
        black.AddComponent(new Image { Color = DreamInks.Sk(Inks.Black), RaycastTarget = false });
        var fade = black.AddComponent(new CanvasGroup { Alpha = 1f });
        // The clock of the dream is kept for whoever needs to time it, not shown.
        var clock = scene.CreateUiObject("Timer", canvas.Transform);
        clock.SetActive(false);
        var timer = clock.AddComponent(new Label { FontSize = 24f, Color = SKColors.White });
        return (fade, timer);
    }
}
