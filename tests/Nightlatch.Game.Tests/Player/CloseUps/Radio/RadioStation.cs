/*
 * Builds a RadioModel on a HeadlessHost for tests, with its own compiled script and noise text.
 * The constructor fills the string tables and then creates the model over the same strings, log
 * and random source. Tests move the knob with TuneTo or TuneExactly, pass time with Steps, and
 * read what the model reported from Finished and LinesStarted. Disposing the station disposes the
 * host.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Game.Tests.Player.CloseUps.Radio;

/// <summary>A wireless tuned in a headless game, with a short script of broadcasts and a static of four characters.</summary>
public sealed class RadioStation : IDisposable
{
    public const float Delta = 0.02f;
    public const float ThresholdStart = 0.15f;
    public const float WrongStateMultiplier = 0.3f;
    public const string Noise = "~^*%";

    /// <summary>Thirty characters.</summary>
    public const string Line = "Snow on the coast road tonight";

    /// <summary>
    /// The nodes differ in length: radio_1 has one line, radio_2 has two, and radio_3 runs a
    /// command without any line of text.
    /// </summary>
    private const string Script = """
        title: radio_1
        ---
        Snow on the coast road tonight #line:r1_1
        ===
        title: radio_2
        ---
        Snow on the coast road tonight #line:r2_1
        ... #line:r2_2
        ===
        title: radio_3
        ---
        <<set $heard to true>>
        ===
        """;

    public RadioStation(int seed = 7)
    {
        Host = new HeadlessHost(seed);
        var strings = Host.App.Strings();
        strings.AddTable(Strings.DefaultLocale, RadioModel.NoiseTable, new Dictionary<string, string> { [RadioModel.NoiseKey] = Noise });
        var program = YarnCompiler.Compile("radio.yarn", Script).Program!;
        DialogueProject.RegisterEnglishLines(program, strings);
        // Device goes in as a lambda, so a test can change the property after construction and the
        // model sees the new value at its next read.
        Model = new RadioModel(Delta, ThresholdStart, WrongStateMultiplier, new CustomYarnReader(program, strings, Host.App.Log),
            new CloseUpSaveData(), () => Device, strings, Host.App.Random());
        Model.MessageFinished += found => Finished.Add(found);
        Model.MessageLineFinished += () => LinesStarted++;
    }

    public HeadlessHost Host { get; }

    public RadioModel Model { get; }

    public EInputDevice Device { get; set; } = EInputDevice.MouseAndKeyboard;

    public List<bool> Finished { get; } = [];

    public int LinesStarted { get; private set; }

    /// <summary>Puts the knob this far from the station, on whichever side has room, and refreshes the text.</summary>
    public string TuneTo(float offset)
    {
        // With the target at 0.9 an offset of 0.2 would give 1.1, past the end at 1, so the knob
        // goes to 0.7; with the target at 0.5 it goes to 0.7 from below.
        var target = Model.TargetPosition;
        Model.CurrentPosition = target + offset <= 1f ? target + offset : target - offset;
        return Model.GetDisplayedMessage();
    }

    /// <summary>The right band, exactly on the station.</summary>
    public string TuneExactly()
    {
        // The band is set first because TuneTo reads the message as soon as the knob is placed.
        Model.CurrentState = Model.TargetState;
        return TuneTo(0f);
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            Model.FixedStep(0.02f);
    }

    public void Dispose() => Host.Dispose();
}
