namespace Nightlatch.Desktop.Platform;

/// <summary>The lengths of the frames drawn so far, in milliseconds, for the frame-time readout and the summary.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _times = [];

    public int Count => _times.Count;

    public double Last => _times.Count == 0 ? 0d : _times[^1];

    public double Median
    {
        get
        {
            if (_times.Count == 0)
                return 0d;
            var sorted = _times.Order().ToList();
            var middle = sorted.Count / 2;
            return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2d;
        }
    }

    public void Add(double milliseconds) => _times.Add(milliseconds);
}
