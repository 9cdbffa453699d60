using Nightlatch.Engine;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>Where the reels' frames lie on the face picture, in its pixels from the top left.</summary>
public sealed class FaceLayout
{
    public required PictureSize Size { get; init; }

    public required PictureWindow Eyes { get; init; }

    public required PictureWindow Teeth { get; init; }
}

public sealed class PictureSize
{
    public required int Width { get; init; }

    public required int Height { get; init; }
}

public sealed class PictureWindow
{
    public required int X { get; init; }

    public required int Y { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }
}

/// <summary>
/// The title screen's pictures from content/pictures/menu: the backdrop, the face and its layout, and
/// the frames of the eye and teeth reels. A picture not yet made is simply absent.
/// </summary>
public sealed class MenuPictures
{
    public const string Folder = "pictures/menu";

    public Sprite? Backdrop { get; private init; }

    public Sprite? Face { get; private init; }

    public FaceLayout Layout { get; private init; } = DefaultLayout;

    public IReadOnlyList<Sprite> Eyes { get; private init; } = [];

    public IReadOnlyList<Sprite> Teeth { get; private init; } = [];

    public Sprite? Loading { get; private init; }

    /// <summary>The face's windows as the picture maker places them, for a face file without its layout.</summary>
    public static FaceLayout DefaultLayout { get; } = new()
    {
        Size = new PictureSize { Width = 800, Height = 1000 },
        Eyes = new PictureWindow { X = 180, Y = 290, Width = 440, Height = 190 },
        Teeth = new PictureWindow { X = 255, Y = 550, Width = 290, Height = 160 },
    };

    public static MenuPictures Load(GameApp app)
    {
        var content = app.Content();
        return new MenuPictures
        {
            Backdrop = Picture(content, $"{Folder}/backdrop.webp"),
            Face = Picture(content, $"{Folder}/face.webp"),
            Layout = content.Exists($"{Folder}/face.yaml") ? content.Load<FaceLayout>($"{Folder}/face.yaml") : DefaultLayout,
            Eyes = Frames(content, $"{Folder}/eyes"),
            Teeth = Frames(content, $"{Folder}/teeth"),
            Loading = Picture(content, $"{Folder}/loading.webp") ?? Picture(content, $"{Folder}/backdrop.webp"),
        };
    }

    private static Sprite? Picture(ContentLibrary content, string path)
    {
        if (!content.Exists(path))
            return null;
        var image = SKImage.FromEncodedData(content.ReadBytes(path));
        return image is null ? null : new Sprite(image);
    }

    private static List<Sprite> Frames(ContentLibrary content, string folder) =>
        [.. content.List(folder, "*.webp").Order(StringComparer.Ordinal).Select(path => Picture(content, path)).OfType<Sprite>()];
}
