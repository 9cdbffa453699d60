/*
 * Builds one answer row of the dialogue screen: a mark at the left, the text over the row, and the
 * components that make it a hoverable option. Answer creates the children first, because
 * HoverableButton and FakeOptionView on the root are handed their label and images. The looks come
 * from Styles, a list made on first use and shared by later answers.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

public static partial class DialogScreenBuilder
{
    public const float AnswerSize = 33f;

    /// <summary>Answer text starts past the mark, so that chosen and not line up.</summary>
    private const float AnswerIndent = AnswerMarks.Size + 6f;

    /// <summary>
    /// A style left out of this list gets no entry in Styles, and so no look on the buttons.
    /// </summary>
    private static readonly EDialogButtonStyle[] AnswerStyles =
    [
        EDialogButtonStyle.Default, EDialogButtonStyle.Energy, EDialogButtonStyle.ConsumablesGet,
        EDialogButtonStyle.ConsumablesGive, EDialogButtonStyle.Gun, EDialogButtonStyle.Skip,
    ];

    /// <summary>
    /// Lazy, so the marks are drawn when the first answer is built, and just once: six styles, two
    /// pictures each.
    /// </summary>
    private static readonly Lazy<List<HoverableButtonStyle>> Styles = new(() => [.. AnswerStyles.Select(Style)]);

    private static FakeOptionView Answer(Scene scene, Transform container, FakeDialogRunner runner)
    {
        var root = scene.CreateUiObject("Answer", container);
        // 33 * 1.5 = 49.5, just enough for the 48 high mark; a larger mark would need a taller
        // row.
        root.AddComponent(new LayoutElement { PreferredHeight = AnswerSize * 1.5f, MinHeight = AnswerSize * 1.5f });
        // A clear backing takes the pointer over the whole line, not only over the letters.
        root.AddComponent(new Image { Color = SKColors.Transparent });

        var mark = scene.CreateUiObject("Mark", root.Transform);
        mark.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(AnswerMarks.Size));
        var markImage = mark.AddComponent(new Image { RaycastTarget = false });
        // The styles carry AnimationData, so the hover button is given this component, not the
        // bare image.
        var markFlip = mark.AddComponent(new AnimatedImage { Image = markImage });

        var text = scene.CreateUiObject("Text", root.Transform);
        text.RectTransform.Fill();
        // With wrapping off, a long answer stays on one line and may shrink from 33 to no less
        // than 30.
        var label = text.AddComponent(new Label
        {
            FontSize = AnswerSize,
            Color = UiInks.Lichen,
            VerticalAlignment = VerticalAlignment.Middle,
            Wrap = false,
            AutoSize = true,
            MinFontSize = 30f,
            RaycastTarget = false,
        });
        var rtl = text.AddComponent(new RtlText { Label = label });

        var hover = root.AddComponent(new HoverableButton
        {
            Text = label,
            TargetImage = markFlip,
            SoundSource = ESoundSource.s1_GameScene_2DSFXSource,
            StartStyle = EDialogButtonStyle.Default,
        });
        // Filled from the shared list, so the row costs no new drawing.
        hover.Styles.AddRange(Styles.Value);
        return root.AddComponent(new FakeOptionView
        {
            TargetGraphic = label,
            Colors = Widgets.TextColors,
            Button = hover,
            AnswerText = rtl,
            DialogRunner = runner,
        });
    }

    /// <summary>
    /// Pairs a resting and a chosen look for one style. Both paddings must stay equal, 48 + 6 = 54
    /// from the left, or the text would shift on hover.
    /// </summary>
    private static HoverableButtonStyle Style(EDialogButtonStyle style) => new()
    {
        Style = style,
        BaseImage = AnimationData.Still(AnswerMarks.Draw(style, chosen: false)),
        HoveredImage = AnimationData.Still(AnswerMarks.Draw(style, chosen: true)),
        // A skip is the quiet way out: dimmer than the rest until it is chosen.
        BaseColor = style == EDialogButtonStyle.Skip ? UiInks.SlateGreen.WithAlpha(255) : UiInks.Lichen,
        HoveredColor = UiInks.Amber,
        BasePaddings = new Padding(AnswerIndent, 0f, 0f, 0f),
        // The chevron says which is chosen; the text stays put, so the column doesn't twitch under the pointer.
        HoveredPaddings = new Padding(AnswerIndent, 0f, 0f, 0f),
    };
}
