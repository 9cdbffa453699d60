/*
 * Animates the cradle's curtain from the things whose names begin with BabyCurtain_, showing one
 * at a time. InitCurtain collects and hides them, ShowCurtain starts the loop, Update steps it,
 * and a click on a frame ends it through FindBaby.
 */
namespace Nightlatch.Game.World.Rooms.Views;

public sealed partial class BedroomView
{
    public const float CurtainFrameSeconds = 0.18f;

    private List<RoomThing> _curtainFrames = [];
    private float _curtainClock;
    private int _curtainFrame;

    public bool IsCurtainShown { get; private set; }

    /// <summary>The baby has come: the cradle's curtain stirs until the player looks behind it.</summary>
    public void ActivateBaby()
    {
        Services.Achievements?.Unlock("SPEC_SEXY_PREG");
        ShowCurtain();
    }

    protected override void Update()
    {
        if (!IsCurtainShown || _curtainFrames.Count < 2)
            return;
        _curtainClock += App.Time.DeltaTime;
        if (_curtainClock < CurtainFrameSeconds)
            return;
        // The excess is dropped, so one long update still moves the curtain by a single picture;
        // at 60 updates a second a step takes 11 of them, about 0.183 s.
        _curtainClock = 0f;
        ShowCurtainFrame((_curtainFrame + 1) % _curtainFrames.Count);
    }

    private void InitCurtain()
    {
        // Ordinal order of the names is the playing order, so a name ending in 10 would come
        // before one ending in 2.
        _curtainFrames = [.. Things.Where(t => t.Name.StartsWith("BabyCurtain_", StringComparison.Ordinal)).OrderBy(t => t.Name, StringComparer.Ordinal)];
        foreach (var frame in _curtainFrames)
        {
            frame.Button.SetAction(FindBaby);
            frame.Show(false);
        }
    }

    private void ShowCurtain()
    {
        IsCurtainShown = true;
        ShowCurtainFrame(0);
    }

    private void ShowCurtainFrame(int index)
    {
        _curtainFrame = index;
        for (var i = 0; i < _curtainFrames.Count; i++)
            _curtainFrames[i].Show(IsCurtainShown && i == index);
    }

    private void FindBaby()
    {
        // Lowered first, so that ShowCurtainFrame(0) hides all the frames, index 0 included.
        IsCurtainShown = false;
        ShowCurtainFrame(0);
        new RoomBaby(ERoom.Bedroom, Services).Find();
    }
}
