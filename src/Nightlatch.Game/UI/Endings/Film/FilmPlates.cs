using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>
/// Where each plate of a film is at a moment: which one is on screen, which comes through it in a
/// dissolve, and the point and zoom of each. The plates' pictures are decoded when the film starts.
/// </summary>
public sealed class FilmPlates
{
    public const string Folder = "pictures/films";

    private readonly FilmRecord _film;
    private readonly float[] _starts;

    public FilmPlates(FilmRecord film, ContentLibrary content, Log log)
    {
        _film = film;
        _starts = new float[film.Plates.Count];
        for (var i = 1; i < _starts.Length; i++)
            _starts[i] = _starts[i - 1] + film.Plates[i - 1].Duration;
        Pictures = [.. film.Plates.Select(plate => Load(content, log, plate.Picture))];
    }

    public IReadOnlyList<Sprite?> Pictures { get; }

    /// <summary>The plate on screen at a time, the next one and how far it has come through (0 to 1).</summary>
    public (int Current, int Next, float Blend) At(float time)
    {
        var current = Math.Max(0, Array.FindLastIndex(_starts, start => start <= time));
        if (current + 1 >= _starts.Length)
            return (current, -1, 0f);
        var plate = _film.Plates[current];
        var blendStart = _starts[current + 1] - plate.Dissolve;
        var blend = plate.Dissolve <= 0f ? 0f : Math.Clamp((time - blendStart) / plate.Dissolve, 0f, 1f);
        return (current, blend > 0f ? current + 1 : -1, blend);
    }

    /// <summary>The point of the picture at the screen's centre and the zoom, moving from the plate's first
    /// view to its last over the time it is seen, from the start of the dissolve that brings it in.</summary>
    public (float X, float Y, float Zoom) View(int index, float time)
    {
        var plate = _film.Plates[index];
        var seenFrom = _starts[index] - (index > 0 ? _film.Plates[index - 1].Dissolve : 0f);
        var seenFor = _starts[index] + plate.Duration - seenFrom;
        var t = seenFor <= 0f ? 1f : Math.Clamp((time - seenFrom) / seenFor, 0f, 1f);
        // Slow in and out, as a camera on a rostrum would move.
        t = t * t * (3f - 2f * t);
        float Mix(int axis) => plate.Pan.From[axis] + (plate.Pan.To[axis] - plate.Pan.From[axis]) * t;
        return (Mix(0), Mix(1), Mix(2));
    }

    /// <summary>The fog of the plate on screen, with the next plate's mixed in through a dissolve.</summary>
    public (float Density, float Drift) Fog(float time)
    {
        var (current, next, blend) = At(time);
        var fog = _film.Plates[current].Fog;
        if (next < 0)
            return (fog.Density, fog.Drift);
        var coming = _film.Plates[next].Fog;
        return (fog.Density + (coming.Density - fog.Density) * blend, fog.Drift + (coming.Drift - fog.Drift) * blend);
    }

    private static Sprite? Load(ContentLibrary content, Log log, string picture)
    {
        var path = $"{Folder}/{picture}.webp";
        if (!content.Exists(path))
        {
            log.Warning($"The film's plate {path} is missing");
            return null;
        }
        return SKImage.FromEncodedData(content.ReadBytes(path)) is { } image ? new Sprite(image) : null;
    }
}
