using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Effects;

/// <summary>
/// Lays a profile over everything drawn, by <see cref="Weight"/>. With several, the renderer blends them
/// in order of priority, lowest first; the profile can be swapped at any time.
/// </summary>
public sealed class PostProcessVolume : Component
{
    public PostProcessProfile Profile { get; set; } = new();

    public float Weight { get; set; } = 1f;

    public float Priority { get; set; }

    /// <summary>The profile the screen is printed with, from every active volume in the given scenes.</summary>
    public static PostProcessProfile Resolve(IEnumerable<PostProcessVolume> volumes)
    {
        var result = new PostProcessProfile();
        foreach (var volume in volumes.Where(v => v.IsActiveAndEnabled).OrderBy(v => v.Priority))
            result = PostProcessProfile.Lerp(result, volume.Profile, Math.Clamp(volume.Weight, 0f, 1f));
        return result;
    }
}
