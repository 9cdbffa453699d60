using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.World.Rooms;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>
/// The pictures of one room as its folder under pictures/rooms holds them: the furnished room by day and
/// by night, its things and its guests' figures. Whatever is missing is left out with a warning, so the
/// house still opens; the content check names it.
/// </summary>
public sealed class RoomPictures
{
    public const string Folder = "pictures/rooms";
    public const float CanvasWidth = 1920f;
    public const float CanvasHeight = 1080f;

    private readonly ContentLibrary _content;
    private readonly Log _log;

    private RoomPictures(ContentLibrary content, Log log, string name) => (_content, _log, Name) = (content, log, name);

    public string Name { get; }

    public Sprite? Day { get; private set; }

    public Sprite? Night { get; private set; }

    public SKColor NightTint { get; private set; } = SKColors.White;

    public List<(ThingEntry Entry, Sprite Picture)> Things { get; } = [];

    public List<(FigureEntry Entry, Sprite Picture)> Figures { get; } = [];

    public static string FolderOf(ERoom room) => $"{Folder}/{room.ToString().ToLowerInvariant()}";

    public static RoomPictures Load(ContentLibrary content, Log log, ERoom room)
    {
        var pictures = new RoomPictures(content, log, room.ToString().ToLowerInvariant());
        pictures.LoadAll(FolderOf(room), room == ERoom.Entrance ? "porch" : "day", "night");
        return pictures;
    }

    /// <summary>A rectangle of the yaml files, from the picture's top left, in canvas units from the bottom left.</summary>
    public static RectangleF CanvasRect(IReadOnlyList<float> rect) =>
        rect.Count == 4 ? new RectangleF(rect[0], CanvasHeight - rect[1] - rect[3], rect[2], rect[3]) : new RectangleF(0, 0, CanvasWidth, CanvasHeight);

    /// <summary>A picture of the room's folder, or none, said once.</summary>
    public Sprite? Picture(string file)
    {
        var path = $"{Folder}/{Name}/{file}";
        if (_content.Exists(path) && SKImage.FromEncodedData(_content.ReadBytes(path)) is { } image)
            return new Sprite(image);
        _log.Warning($"The {Name} has no picture {path}");
        return null;
    }

    private void LoadAll(string folder, string day, string night)
    {
        Day = Picture($"{day}.webp");
        Night = Name == "entrance" ? null : Picture($"{night}.webp");
        if (Read<RoomFile>($"{folder}/{RoomFile.FileName}") is { } room)
        {
            NightTint = SKColor.TryParse(room.NightTint, out var tint) ? tint : SKColors.White;
            foreach (var thing in room.Things ?? [])
            {
                if (Picture(thing.Picture) is { } sprite)
                    Things.Add((thing, sprite));
            }
        }
        if (Name == "entrance")
            return;
        foreach (var figure in Read<FiguresFile>($"{folder}/{FiguresFile.FileName}")?.Figures ?? [])
        {
            if (Picture(figure.Picture) is { } sprite)
                Figures.Add((figure, sprite));
        }
    }

    private T? Read<T>(string path)
        where T : class
    {
        if (!_content.Exists(path))
        {
            _log.Warning($"The {Name} has no {path}");
            return null;
        }
        try
        {
            return _content.Load<T>(path);
        }
        catch (ContentException exception)
        {
            _log.Warning(exception.Message);
            return null;
        }
    }
}
