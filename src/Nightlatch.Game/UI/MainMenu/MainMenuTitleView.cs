using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>The title's line, "it says its name is …", whose name is a few noise characters drawn anew now and then.</summary>
public sealed class MainMenuTitleView : Component
{
    public const int MIN_WORD_LENGTH = 4;
    public const int MAX_WORD_LENGTH = 7;
    public const string TitleLineKey = "title_line";
    public const string NoiseKey = "title_noiseCharacters";

    public RtlText TitleText { get; set; } = null!;

    public string Noise { get; private set; } = "";

    /// <summary>Sets the line in italics, as the story prints it. Noise has no letters, so it never forms a tag.</summary>
    public bool Italic { get; set; }

    /// <summary>The language's noise characters twice, then the printable ASCII punctuation in code order.</summary>
    public static string Pool(string noiseCharacters)
    {
        var ascii = new string([.. Enumerable.Range('!', '~' - '!' + 1).Select(c => (char)c).Where(c => !char.IsLetterOrDigit(c))]);
        return noiseCharacters + noiseCharacters + ascii;
    }

    /// <summary>Characters from the pool while the count is below a fresh draw from 4 to 6 before each.</summary>
    public static string DrawNoise(GameRandom random, string pool)
    {
        var noise = new System.Text.StringBuilder();
        while (noise.Length < random.Range(MIN_WORD_LENGTH, MAX_WORD_LENGTH))
            noise.Append(pool[random.Range(0, pool.Length)]);
        return noise.ToString();
    }

    public void Change()
    {
        var pool = Pool(App.GetLocalization(NoiseKey, LocalizationExtension.UiTable));
        Noise = DrawNoise(App.Random(), pool);
        var line = App.GetLocalization(TitleLineKey, LocalizationExtension.UiTable, Noise);
        TitleText.Text = Italic ? "<i>" + line + "</i>" : line;
    }

    protected override void Start() => Change();
}
