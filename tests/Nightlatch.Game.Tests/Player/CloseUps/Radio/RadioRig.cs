/*
 * Sets up the radio view on a CloseUpStage with the compiled dialogue, the shipped tuning, a
 * settable day and an empty save record. The constructor does all the wiring but leaves the set
 * down, so a test adjusts Record first and then calls Open. TuneExactly puts the knob on the
 * station, and WavesFound collects the day of each broadcast that was caught.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Player.CloseUps.Framework;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.UI.Pause;
using Nightlatch.Game.Tests.World.Rooms;
using Nightlatch.Game.World.Tuning;
using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Game.Tests.Player.CloseUps.Radio;

/// <summary>The house's wireless close-up over the HUD, reading the shipped broadcasts, on a clock the test sets.</summary>
public sealed class RadioRig : IDisposable
{
    /// <summary>
    /// Compiling the dialogue and loading the tuning happen once and serve every rig, so a test
    /// that changed either would affect the others.
    /// </summary>
    private static readonly Lazy<YarnProgram> s_program = new(() => DialogueProject.Compile(new ContentLibrary(RepositoryContent.Folder)));
    private static readonly Lazy<OtherGameSOData> s_tuning = new(() => TuningLibrary.Load(new ContentLibrary(RepositoryContent.Folder)).OtherGameData);

    public RadioRig(int day = 1)
    {
        // View is filled in by this callback while the stage is being constructed, which is why it
        // can be used straight after.
        Stage = new CloseUpStage((scene, _) => View = RadioCloseUpBuilder.Build(scene));
        Clock.Day = day;
        var strings = Stage.Hud.App.Strings();
        // The reader looks up its text in this string table, so the English lines are registered
        // before any broadcast starts.
        DialogueProject.RegisterEnglishLines(s_program.Value, strings);
        var reader = new CustomYarnReader(s_program.Value, strings, Stage.Hud.App.Log);
        View.InitModules(new Tuning(s_tuning.Value), new Reader(reader), Record, Clock, Dialog, Stage.Input, null, null);
        View.Init();
        View.InitModules(Stage.Hud.Presenter, null, Stage.Cursor, Stage.Input, null);
        Stage.Register(View.Updateables);
        View.RadioWaveFound += WavesFound.Add;
        // Gives the view a target to lock, so that a refused use can be seen in LockedCount.
        View.RaycastTarget = Target;
    }

    public CloseUpStage Stage { get; }

    public RadioCloseUpView View { get; private set; } = null!;

    /// <summary>
    /// Read from the view each time, and usable only once the view has its model.
    /// </summary>
    public RadioModel Model => View.Model!;

    public CloseUpSaveData Record { get; } = new();

    public FakeDay Clock { get; } = new();

    public FakeDialogManager Dialog { get; } = new();

    public RaycastTargetHint Target { get; } = new();

    public List<int> WavesFound { get; } = [];

    /// <summary>Takes the wireless up and waits for the fades.</summary>
    public void Open()
    {
        View.Show();
        Stage.Seconds(0.7);
    }

    /// <summary>Turns the knob to the station, on its band.</summary>
    public void TuneExactly()
    {
        // The button is only shown as pressed here; the band itself is set on the model in the
        // next step.
        if (Model.CurrentState != Model.TargetState)
            View.Buttons.ShowPressed(Model.TargetState);
        Model.CurrentState = Model.TargetState;
        var knob = View.Knob;
        var wanted = knob.MaxAngle + Model.TargetPosition * (knob.MinAngle - knob.MaxAngle);
        // Rotate is relative, so the current angle is taken off first. From 0 to a target of -67.5
        // with a sensitivity of 0.5, the drag is -135.
        knob.Rotate((wanted - knob.CurrentAngle) / knob.Sensitivity);
    }

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// Wraps the loaded tuning in the provider interface that InitModules asks for, as Reader does
    /// for the dialogue reader.
    /// </summary>
    private sealed class Tuning(OtherGameSOData data) : IOtherGameSODataProvider
    {
        public OtherGameSOData OtherGameData => data;
    }

    private sealed class Reader(CustomYarnReader reader) : ICustomYarnReaderProvider
    {
        public CustomYarnReader CustomYarnReader => reader;
    }
}
