/*
 * Gives the dialogue tests a running door screen that they move on by frames or seconds. The
 * constructor starts the host, lets the caller add input, registers the UI, compiles Script,
 * builds the screen and last connects the view's callbacks and events to Calls. That order
 * matters, because the screen parts look up the input service and the view exists only once the
 * screen is built. NamedSignArt supplies pictures that tests can compare by identity.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.Input;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Yarn.Compiler;
using Nightlatch.Yarn.Library;
using SkiaSharp;

namespace Nightlatch.Game.Tests.Dialogue.View;

/// <summary>
/// A headless game with the door's dialogue screen built over a compiled fixture script, the shipped
/// characters and portraits, sign art that names its variant, and a record of what the screen said.
/// </summary>
public sealed class DoorScreenHarness : IDisposable
{
    /// <summary>
    /// Tests compare these lines, their order and the number of answers exactly, so an edit here
    /// changes their expectations. The closing quotes set how much indentation is stripped; the
    /// deeper indentation that remains puts each reply under its answer. The answer with &lt;&lt;if
    /// false&gt;&gt; is there to be listed but not selectable, and "tracking: always" serves the
    /// visited-node check.
    /// </summary>
    public const string Script = """
        title: entrance_fixture
        tracking: always
        ---
        Agna: Open up, it's cold out here. #line:fixture_001
        <<sign Eye>>
        Agna: Look at my eyes if you must. #line:fixture_002
        -> Share your tea with her. #energy #rude #line:fixture_003
            Agna: That's kind. #line:fixture_004
        -> Raise the revolver. #gun #day_dialog #line:fixture_005
            Agna: Put that away. #line:fixture_006
        -> Open the door. <<if false>> #line:fixture_007
        ===
        title: entrance_fixture_2
        ---
        Agna: Still here. #line:fixture_101
        -> Raise the revolver. #gun #line:fixture_102
        -> Say nothing. #line:fixture_103
        ===
        title: short_fixture
        ---
        Just this. #line:fixture_301
        ===
        title: window_fixture
        ---
        Somebody is standing in the lane. #line:fixture_201
        ===
        """;

    public DoorScreenHarness(ISignArt? signs = null, Func<HeadlessHost, IInputHandlerProvider>? input = null,
        ITextSettingsSource? settings = null)
    {
        Signs = signs ?? new NamedSignArt();
        Host = new HeadlessHost(contentDirectory: RepositoryContent.Folder);
        // Runs before the screen parts are made, so that an InputSystem registered by the callback
        // can be found below. Without a callback the provider is null.
        var inputProvider = input?.Invoke(Host);
        Ui = new UiSystem(Host.App, Fonts());
        Host.App.AddService(Ui);
        var content = new ContentLibrary(RepositoryContent.Folder);
        Visitor = CharactersLibrary.Load(content).Get(ECharacterType.Greatmother);
        var library = new YarnLibrary();
        var program = YarnCompiler.Compile("fixture.yarn", Script, library).Program
            ?? throw new InvalidOperationException("The fixture does not compile");
        // With no InputSystem registered, TryGetService gives no match and the screen is built
        // with a null Vibrator.
        Screen = DialogScreenBuilder.Build(Host.App.Scenes.Persistent,
            new DialogScreenParts(program, library, new PortraitPictures(content), Signs)
            {
                Vibrator = Host.App.TryGetService<InputSystem>() is { } devices ? new Vibrator(devices) : null,
            });
        // When other art is passed in, this is a separate instance that the screen does not draw
        // from, so its sprites match nothing shown.
        NamedSigns = Signs as NamedSignArt ?? new NamedSignArt();
        // For <<sign Eye>> the first raw argument is "Eye", which is parsed as the enum member of
        // that name; an unknown name throws. The sign is shown for Visitor, whoever speaks the
        // line.
        View.Runner.AddCommandHandler("sign", command =>
            View.ShowSign(Visitor, Enum.Parse<ECharacterSign>(command.RawArguments[0])));
        // Tests compare these strings literally, so renaming one means changing the tests too.
        View.Init(() => Calls.Add("started"), () => Calls.Add("ended"), Sounds, inputProvider, SaveData, settings, null);
        View.EnergyConsumed += () => Calls.Add("EnergyConsumed");
        View.DayDialogSelected += () => Calls.Add("DayDialogSelected");
        View.WereBadBoy += () => Calls.Add("WereBadBoy");
        View.BaseDialogLineShowed += () => Calls.Add("BaseDialogLineShowed");
        View.ButtonsDialogLineShowed += () => Calls.Add("ButtonsDialogLineShowed");
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui { get; }

    public DialogScreen Screen { get; }

    public DialogView View => Screen.View;

    public FakeDialogRunner Runner => Screen.Runner;

    public CharacterSOData Visitor { get; }

    public ISignArt Signs { get; }

    /// <summary>The sign art by name, when the harness was not given real pictures.</summary>
    public NamedSignArt NamedSigns { get; }

    public RecordingSounds Sounds { get; } = new();

    public DialogSaveData SaveData { get; } = new();

    /// <summary>The manager's callbacks and the view's events, in the order they came.</summary>
    public List<string> Calls { get; } = [];

    public string LineText => Runner.UsualLineViewText.Label.Text;

    /// <summary>
    /// Answer views are reused, and a shorter set leaves spare ones inactive: after three answers,
    /// a set of two still has three views. The filter drops the spare. The list is built anew on
    /// each read, so keep a copy to follow the same views.
    /// </summary>
    public IReadOnlyList<FakeOptionView> Answers =>
        [.. Runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf)];

    public void Frames(int count) => Host.RunFrames(count);

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it; the snapshot image is released
    /// here.
    /// </summary>
    public SKBitmap Render(int width, int height)
    {
        using var image = Ui.Snapshot(width, height, new SKColor(0x10, 0x14, 0x1c));
        return SKBitmap.FromImage(image);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Reads fonts from fixed system folders, so the machine running the tests needs them installed
    /// there. ManagedDoorScreenTests uses this method as well.
    /// </summary>
    public static FontLibrary Fonts()
    {
        const string folder = "/usr/share/fonts/truetype";
        var fonts = new FontLibrary(Path.Combine(folder, "vollkorn"), Path.Combine(folder, "noto")) { DefaultFamily = "Vollkorn" };
        fonts.AddFallback("NotoSerif");
        return fonts;
    }
}

/// <summary>Sign art whose every picture is a one-pixel sprite known by its sign and variant.</summary>
public sealed class NamedSignArt : ISignArt
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>
    /// Returns the same sprite object for the same pair, which lets tests use Assert.Same. Eye with
    /// lodger true, for example, is stored under "Eye_lodger" on the first request and found there
    /// afterwards.
    /// </summary>
    public Sprite Named(ECharacterSign sign, bool lodger)
    {
        var name = $"{sign}_{(lodger ? "lodger" : "human")}";
        if (!_sprites.TryGetValue(name, out var sprite))
        {
            using var bitmap = new SKBitmap(1, 1);
            _sprites[name] = sprite = new Sprite(SKImage.FromBitmap(bitmap));
        }
        return sprite;
    }

    /// <summary>
    /// IsImposter is read on each call, so changing it between two ShowSign calls changes the
    /// picture.
    /// </summary>
    public Sprite? HandsSprite(CharacterSOData character) => Named(ECharacterSign.Hands, character.IsImposter);

    /// <summary>
    /// Both arguments are the same cached sprite, so an identity check cannot tell the two eye
    /// pictures apart.
    /// </summary>
    public CharacterEyeData EyeSprite(CharacterSOData character) =>
        new(Named(ECharacterSign.Eye, character.IsImposter), Named(ECharacterSign.Eye, character.IsImposter));

    public Sprite? TeethSprite(CharacterSOData character) => Named(ECharacterSign.Teeth, character.IsImposter);

    public AnimationData EarSprite(CharacterSOData character) => AnimationData.Still(Named(ECharacterSign.Ear, character.IsImposter));

    public AnimationData ArmpitSprite(CharacterSOData character) => AnimationData.Still(Named(ECharacterSign.Armpit, character.IsImposter));

    public Sprite? PhotoSprite(CharacterSOData character) => Named(ECharacterSign.AuraPhoto, character.IsImposter);
}
