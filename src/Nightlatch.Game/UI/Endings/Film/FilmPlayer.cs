using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>
/// Plays a film on the screen: its plates one after another, panned and zoomed, dissolving into each
/// other under drifting fog, to its music, and fading to black at its end.
/// </summary>
public sealed class FilmPlayer : Component
{
    private const float ScreenWidth = 1920f, ScreenHeight = 1080f;

    // The fog layer is twice the screen's width and slides across it by this many canvas units a second at a drift of 1.
    private const float FogTravel = 120f;
    private const float FogOpacity = 0.55f;

    private FilmRecord? _film;
    private FilmPlates? _plates;
    private float _time;

    public Image Current { get; set; } = null!;

    public Image Next { get; set; } = null!;

    public Image Fog { get; set; } = null!;

    public Image Black { get; set; } = null!;

    public AudioSource Music { get; set; } = null!;

    public bool IsPlaying => _film is not null;

    /// <summary>Seconds since the film started.</summary>
    public float Time => _time;

    public void Play(FilmRecord film)
    {
        _film = film;
        _plates = new FilmPlates(film, App.Content(), App.Log);
        _time = 0f;
        PlayMusic(film.Music);
        Show();
    }

    public void Stop()
    {
        _film = null;
        _plates = null;
        Music.Stop();
        Music.Clip = null;
    }

    protected override void Update()
    {
        if (_film is null)
            return;
        _time += App.Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        var (film, plates) = (_film!, _plates!);
        var (current, next, blend) = plates.At(_time);
        Place(Current, plates, current, 1f);
        Next.Enabled = next >= 0;
        if (next >= 0)
            Place(Next, plates, next, blend);
        var (density, drift) = plates.Fog(_time);
        Fog.Color = Fog.Color.WithAlpha(Byte(density * FogOpacity));
        var slide = (_time * drift * FogTravel) % ScreenWidth;
        Fog.GameObject.RectTransform.AnchoredPosition = new Vector2(ScreenWidth / 2f - slide, 0f);
        var fadeStart = film.Length - film.FadeOut;
        Black.Color = Black.Color.WithAlpha(Byte(film.FadeOut <= 0f ? 0f : Math.Clamp((_time - fadeStart) / film.FadeOut, 0f, 1f)));
    }

    private void Place(Image image, FilmPlates plates, int index, float opacity)
    {
        image.Sprite = plates.Pictures[index];
        image.Enabled = image.Sprite is not null;
        image.Color = SKColors.White.WithAlpha(Byte(opacity));
        var (x, y, zoom) = plates.View(index, _time);
        var rect = image.GameObject.RectTransform;
        rect.SizeDelta = new Vector2(ScreenWidth, ScreenHeight) * zoom;
        // The chosen point of the picture is brought to the screen's centre.
        rect.AnchoredPosition = new Vector2((0.5f - x) * ScreenWidth * zoom, (y - 0.5f) * ScreenHeight * zoom);
    }

    private void PlayMusic(string music)
    {
        var path = App.Content().FullPath($"sounds/{music}.ogg");
        Music.Stop();
        if (!File.Exists(path))
        {
            App.Log.Warning($"The film's music {music} is missing");
            return;
        }
        Music.Clip = AudioClip.FromFile(path);
        Music.Loop = false;
        Music.Play();
    }

    private static byte Byte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f);
}
