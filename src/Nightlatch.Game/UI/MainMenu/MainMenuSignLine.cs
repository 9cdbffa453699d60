/*
 * Init gives each slot a picture and, with two or more slots, starts Loop, which repeats a move, a
 * wait, the Moved event and another wait until Stop or destruction cancels it. The slots form a
 * ring: the elements keep their index in the list, while _currentFirstElement and
 * _currentLastElement tell which of them stand at the two ends. MoveDown and MoveUp shift these
 * two indices by one, and the middle picture is worked out from the first.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.MainMenu;

public enum EMoveDirection
{
    Upwards = 0,
    Downwards = 1,
}

/// <summary>
/// An endless reel of sign pictures: its slots move one place at a time, the one that falls off the end
/// comes round with a fresh picture, and after each move it tells which picture stands in the middle.
/// </summary>
public sealed class MainMenuSignLine : Component
{
    private CancellationTokenSource _cancellation = new();
    private int _currentFirstElement;
    private int _currentLastElement;

    public List<MainMenuSignLineElement> Elements { get; } = [];

    public EMoveDirection MoveDirection { get; set; }

    public float MoveDelay { get; set; } = 1f;

    public float MoveDuration { get; set; } = 1f;

    public List<Sprite> Sprites { get; } = [];

    /// <summary>
    /// Nothing sets this back to false, so a stopped reel does not turn again, not even after
    /// another Init.
    /// </summary>
    public bool IsStopped { get; private set; }

    /// <summary>The picture now in the middle slot, after each move.</summary>
    public event Action<Sprite?>? Moved;

    /// <summary>
    /// Counted from the first slot around the ring: with five elements and the first at index 4,
    /// the middle is (4 + 2) % 5 = 1.
    /// </summary>
    public Sprite? MiddleSprite => Elements.Count == 0 ? null : Elements[Wrap(_currentFirstElement + Elements.Count / 2)].GetSprite();

    public void Init()
    {
        _currentFirstElement = 0;
        _currentLastElement = Elements.Count - 1;
        for (var i = 0; i < Elements.Count; i++)
        {
            Elements[i].Init(i);
            Elements[i].SetSprite(Draw());
        }
        if (Elements.Count > 1)
            Loop(_cancellation.Token).Forget();
    }

    public void Stop()
    {
        IsStopped = true;
        var old = _cancellation;
        // A fresh source replaces the old one because OnDestroy or another Stop cancels whatever
        // is in the field, and cancelling a disposed source throws.
        _cancellation = new CancellationTokenSource();
        old.Cancel();
        old.Dispose();
    }

    protected override void OnDestroy() => _cancellation.Cancel();

    private async Task Loop(CancellationToken cancel)
    {
        try
        {
            while (!IsStopped)
            {
                if (MoveDirection == EMoveDirection.Downwards)
                    MoveDown();
                else
                    MoveUp();
                // The slides take the same MoveDuration, so Moved is raised when the pictures have
                // arrived.
                await Wait.Seconds(MoveDuration, cancel);
                Moved?.Invoke(MiddleSprite);
                await Wait.Seconds(MoveDelay, cancel);
                // The end slot that has just come round, as the indices have already been shifted.
                // It keeps its old picture through the delay and gets the new one right before the
                // next move.
                var fresh = MoveDirection == EMoveDirection.Downwards ? _currentFirstElement : _currentLastElement;
                Elements[fresh].SetSprite(Draw());
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped: the reel rests where it is.
        }
    }

    /// <summary>
    /// With five elements in their first order, 0 to 3 each slide to the height of the next index
    /// and 4 jumps to the place of 0; then 4 is the first and 3 the last.
    /// </summary>
    private void MoveDown()
    {
        var count = Elements.Count;
        // Heights and the parking place are read before anything moves, as each element's goal is
        // where a neighbour stands now.
        var heights = Elements.Select(e => e.RectTransform.AnchoredPosition.Y).ToArray();
        var parked = Elements[_currentFirstElement].RectTransform.AnchoredPosition;
        for (var i = 0; i < count; i++)
        {
            if (i != _currentLastElement)
                Slide(Elements[i], heights[(i + 1) % count]);
        }
        Elements[_currentLastElement].RectTransform.AnchoredPosition = parked;
        _currentFirstElement = Wrap(_currentFirstElement - 1);
        _currentLastElement = Wrap(_currentLastElement - 1);
    }

    /// <summary>
    /// The mirror of MoveDown: each element slides to the height of the index before it and the
    /// first jumps to the place of the last. From 0 and 4 the ends become 1 and 0.
    /// </summary>
    private void MoveUp()
    {
        var count = Elements.Count;
        var heights = Elements.Select(e => e.RectTransform.AnchoredPosition.Y).ToArray();
        var parked = Elements[_currentLastElement].RectTransform.AnchoredPosition;
        for (var j = count - 1; j >= 0; j--)
        {
            if (j != _currentFirstElement)
                Slide(Elements[j], heights[(j - 1 + count) % count]);
        }
        Elements[_currentFirstElement].RectTransform.AnchoredPosition = parked;
        _currentFirstElement = Wrap(_currentFirstElement + 1);
        _currentLastElement = Wrap(_currentLastElement + 1);
    }

    /// <summary>
    /// Keeps the element's X and moves only its height. It uses the reel's own token, so Stop also
    /// halts a slide halfway.
    /// </summary>
    private void Slide(MainMenuSignLineElement element, float y)
    {
        var rect = element.RectTransform;
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, new Vector2(rect.AnchoredPosition.X, y), MoveDuration)
            .SetEase(Ease.InQuad)
            .SetCancellation(_cancellation.Token);
    }

    private Sprite? Draw() => RandomPicks.Of(App).WithoutRepeating(App.Random(), Sprites);

    /// <summary>
    /// The second addition is for negative indices, since % keeps the sign in C#: -1 with five
    /// elements gives -1 + 5 = 4. The list must not be empty.
    /// </summary>
    private int Wrap(int index) => ((index % Elements.Count) + Elements.Count) % Elements.Count;
}
