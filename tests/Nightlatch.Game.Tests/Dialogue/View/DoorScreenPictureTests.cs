using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Tests.Support;
using SkiaSharp;

namespace Nightlatch.Game.Tests.Dialogue.View;

/// <summary>
/// Draws the door screen headless at the two common sizes and checks that the column of text keeps to
/// the right of the lens and inside the screen. With NIGHTLATCH_SCREENS set to a folder, the pictures
/// are written there to be looked at.
/// </summary>
public class DoorScreenPictureTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_line_and_answers_sit_right_of_the_lens_and_inside_the_screen(int width, int height)
    {
        using var door = new DoorScreenHarness(new SignPictures(new ContentLibrary(RepositoryContent.Folder)));
        door.View.StartDialog(door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);
        door.Seconds(0.5);
        Save(door, width, height, "line").Dispose();

        door.View.SkipLine();
        door.Seconds(0.5);
        Save(door, width, height, "line_with_sign").Dispose();
        door.View.SkipLine();
        door.Seconds(0.5);
        door.Runner.DialogSignsView.StopShowingSign();
        door.Seconds(0.1);
        door.Answers[0].Button.SetHoverData();
        using (var answers = Save(door, width, height, "answers"))
        {
            var scale = width / 1920f;
            var lensRight = (DialogScreenBuilder.LensCentre.X + DialogScreenBuilder.LensSize / 2f) * scale;
            foreach (var answer in door.Answers)
            {
                var rect = answer.AnswerText.Label.RectTransform.Rect;
                Assert.True(rect.X * scale > lensRight, $"An answer starts at {rect.X * scale}, over the lens ending at {lensRight}");
                Assert.True(answer.AnswerText.Label.PreferredSize().X + rect.X <= 1920f, "An answer runs off the screen");
            }
            Assert.True(Lit(answers, (int)(lensRight + 10), width), "Nothing is drawn in the text column");
        }

        door.View.ShowSign(door.Visitor, ECharacterSign.Eye);
        door.Seconds(0.5);
        Save(door, width, height, "sign").Dispose();
        door.Visitor.IsImposter = true;
        door.View.ShowSign(door.Visitor, ECharacterSign.Teeth);
        door.Visitor.IsImposter = false;
        door.Seconds(0.3);
        Save(door, width, height, "sign_lodger").Dispose();

        door.Answers[0].OnClick.Invoke();
        door.Seconds(0.5);
        door.View.SkipLine();
        door.Seconds(0.5);
        door.View.ShowSubtitle("window_fixture", null, EDialogOverlayType.None);
        door.Seconds(0.7);
        Save(door, width, height, "subtitle").Dispose();
        door.View.HideSubtitle();
        door.Seconds(0.7);

        // The television's lines sit left of the middle, and its screen moves right to make room for them.
        var tv = CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder)).Get(ECharacterType.TV);
        door.View.StartDialog(tv, "short_fixture", EDialogOverlayType.TV, viewData: new DialogViewData(-575f));
        door.Seconds(0.5);
        using var television = Save(door, width, height, "tv");
        var screenLeft = door.View.Overlay.RectTransform.Rect.Center.X - DialogScreenBuilder.TelevisionScreen.X / 2f;
        var column = door.Runner.LineViewContents[0].Rect;
        Assert.True(column.Right < screenLeft, $"The television's lines end at {column.Right}, over its screen from {screenLeft}");
    }

    private static SKBitmap Save(DoorScreenHarness door, int width, int height, string name)
    {
        var picture = door.Render(width, height);
        if (Environment.GetEnvironmentVariable("NIGHTLATCH_SCREENS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            using var data = picture.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(Path.Combine(folder, $"door_{name}_{width}x{height}.png"), data.ToArray());
        }
        return picture;
    }

    // Bone and amber text is far brighter than the door; any such pixel right of the lens is text.
    private static bool Lit(SKBitmap picture, int fromX, int toX)
    {
        for (var y = 0; y < picture.Height; y += 2)
            for (var x = fromX; x < toX; x += 2)
                if (picture.GetPixel(x, y).Red > 150)
                    return true;
        return false;
    }
}
