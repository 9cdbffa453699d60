/*
 * Puts together the part of the dialogue screen that shows words: the line panel, the answers
 * panel and the subtitle box, wired to the runner that drives them. Panels makes the engine's
 * runner first, then two full-size layers that each hold a column from the same helper, then the
 * game's runner, which takes references to nearly everything built before it. Layer, Column,
 * Speaker and Words create one piece apiece and hand back the component or object the wiring
 * needs. The last steps of Panels depend on the finished runner, so their place at the end
 * matters.
 */
using System.Numerics;
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

public static partial class DialogScreenBuilder
{
    public const float LineSize = 40f;
    public const float SpeakerSize = 26f;

    /// <summary>The text column: its width, and its top above the screen's middle.</summary>
    private static readonly Vector2 ColumnSize = new(540f, 0f);
    private const float ColumnTop = 230f;

    /// <summary>The line box is only a shade darker than the door, so that the text reads over a lit scene.</summary>
    private static readonly SKColor LineBox = UiInks.Black.WithAlpha(200);

    /// <summary>
    /// The signs must be built before this call, since their text, box and colours are filled in
    /// here. The caller reads the returned runner's LineViewContents by index.
    /// </summary>
    private static FakeDialogRunner Panels(Scene scene, Transform parent, DialogScreenParts parts, DialogSignsView signs)
    {
        var root = scene.CreateUiObject("Dialogue", parent);
        root.RectTransform.Fill();
        var engineRunner = root.AddComponent(new DialogueRunner { LineProvider = parts.LineProvider });

        var lineRoot = Layer(scene, root.Transform, "Line view");
        var (lineContents, box) = Column(scene, lineRoot.Transform, "Line contents");
        var speaker = Speaker(scene, lineContents.Transform);
        var lineText = Words(scene, lineContents.Transform, "Line text");
        // Both panels stay out of sight until a dialogue shows its first line or answers.
        var lineView = lineRoot.AddComponent(new LineView { LineText = lineText.Label, Group = lineRoot.AddComponent(new CanvasGroup { Alpha = 0f }) });

        var optionsRoot = Layer(scene, root.Transform, "Options");
        var (optionsContents, _) = Column(scene, optionsRoot.Transform, "Answers contents");
        var lastSpeaker = Speaker(scene, optionsContents.Transform);
        var lastLine = Words(scene, optionsContents.Transform, "Last line");
        var answers = scene.CreateUiObject("Answers", optionsContents.Transform);
        answers.AddComponent(new VerticalLayoutGroup { Spacing = 2f, Padding = new Padding(0f, 0f, 22f, 0f), ForceExpandWidth = true });
        // The group starts transparent and lets clicks through, because an unseen list of answers
        // stretched over the screen would otherwise catch them.
        var optionsView = optionsRoot.AddComponent(new OptionsListView
        {
            Group = optionsRoot.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }),
            Container = answers.Transform,
            LastLineText = lastLine.Label,
        });

        var subtitles = SubtitleBoxBuilder.Build(scene, parent, "Subtitles", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(0f, 40f));
        // The signs and the runner below receive the same label and box as the line panel, so a
        // change made through one is seen by the other.
        signs.NormalText = lineText;
        signs.TextContainer = box;
        signs.TextColor = UiInks.Bone;
        signs.BoxColor = LineBox;

        // In LineViewContents the line's column comes first and the answers' second; swapping them
        // would swap DialogPanelBase and DialogPanelAnswers in the view.
        var runner = root.AddComponent(new FakeDialogRunner
        {
            Runner = engineRunner,
            LineView = lineView,
            OptionsListView = optionsView,
            DialogSignsView = signs,
            SubtitlesView = subtitles,
            UsualLineView = box,
            UsualLineViewText = lineText,
            OptionsLineViewText = lastLine,
            SpeakerText = speaker,
            OptionsSpeakerText = lastSpeaker,
            LineViewContents = [lineContents.RectTransform, optionsContents.RectTransform],
            LineBoxColor = LineBox,
            LineTextColor = UiInks.Bone,
            Achievements = parts.Achievements,
        });
        // Answers need the runner and the runner needs the options view, so the factory is set
        // once both exist.
        optionsView.CreateOptionView = container => Answer(scene, container, runner);
        // The variables live in the game's runner, which is why the engine's runner is set up only
        // after it.
        engineRunner.Setup(parts.Program, runner.VariableStorage, parts.Library);
        engineRunner.AddView(lineView);
        engineRunner.AddView(optionsView);
        return runner;
    }

    /// <summary>
    /// Filling the parent makes the layer's middle the parent's middle, which the column's centre
    /// anchors rely on.
    /// </summary>
    private static GameObject Layer(Scene scene, Transform parent, string name)
    {
        var layer = scene.CreateUiObject(name, parent);
        layer.RectTransform.Fill();
        return layer;
    }

    // The column grows down from its top to hold its text, and its box hugs it; the answers have the same
    // box, so that it stays put when the line gives way to them.
    private static (GameObject Contents, Image Box) Column(Scene scene, Transform parent, string name)
    {
        var contents = scene.CreateUiObject(name, parent);
        // The pivot is the top left corner, so the x is the column's left edge: at 385 with a
        // width of 540 it runs from 385 to 925 right of the middle.
        contents.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 1f),
            new Vector2(DialogView.USUAL_DIALOG_X_POSITION, ColumnTop), ColumnSize);
        contents.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ForceExpandWidth = true });
        // The fitter supplies the height from the content, which is why ColumnSize can give it as
        // zero.
        contents.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Created before the texts, the box is an earlier sibling and is drawn behind them.
        var box = scene.CreateUiObject("Line box", contents.Transform);
        // Without this the layout group would stack the box as a row of its own instead of leaving
        // it stretched behind the text.
        box.AddComponent(new LayoutElement { IgnoreLayout = true });
        box.RectTransform.Fill(-30f, -26f, -22f, -22f);
        return (contents, box.AddComponent(new Image { Color = LineBox, RaycastTarget = false }));
    }

    private static Label Speaker(Scene scene, Transform parent)
    {
        var speaker = scene.CreateUiObject("Speaker", parent);
        return speaker.AddComponent(new Label { FontSize = SpeakerSize, Color = UiInks.Amber, RaycastTarget = false, Wrap = false });
    }

    /// <summary>
    /// Returns the wrapper, not the label: the engine's views take its Label, while the runner and
    /// the signs take the wrapper itself.
    /// </summary>
    private static RtlText Words(Scene scene, Transform parent, string name)
    {
        var words = scene.CreateUiObject(name, parent);
        var label = words.AddComponent(new Label { FontSize = LineSize, Color = UiInks.Bone, LineSpacing = 1.08f, RaycastTarget = false });
        return words.AddComponent(new RtlText { Label = label });
    }
}
