/*
 * Lays fourteen courses of four bricks, finds each point's brick and its place within it, then
 * blends brick, mortar and salt into tone, height and colour.
 */
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.Textures.Walls;

/// <summary>Cellar brick in stretcher bond: uneven bricks, sunken mortar, a white bloom of salt where the damp rises.</summary>
internal sealed class Brick : Swatch
{
    /// <summary>
    /// Courses must stay even, or the half-brick shift would not match where the tile repeats
    /// vertically.
    /// </summary>
    private const int Courses = 14, PerCourse = 4;

    public override string Name => "brick";

    public override int Version => 2;

    public override Texel At(float u, float v)
    {
        int course = (int)Floor(v * Courses);
        float x = u * PerCourse + (course % 2) * .5f, y = v * Courses;
        // A brick cut by the picture's edge keeps one number on both sides: x = 3.7 rounds to 4,
        // which wraps to 0, as does x = .2.
        int brick = (int)Round(x) % PerCourse;
        float bx = Wrap(x, 1), by = y - course - .5f;
        float mortar = Hi(Ramp(.44f, .47f, Abs(bx)), Ramp(.36f, .43f, Abs(by) + .02f * Tile.Noise(u * 64, v * 64, 64, 64, 11)));
        float own = Hash(brick, course, 12), chips = Tile.Fractal(u, v, 32, 3, 13);
        float salt = .45f * Ramp(.2f, .5f, Tile.Fractal(u, v, 3, 4, 14)) * Ramp(-.2f, .3f, chips);
        float tone = Mix(.42f + .1f * own + .08f * chips, .62f, mortar) + .3f * salt;
        // Mortar lies at 0; strong chips dent the brick, from about 2.9 at .25 down to 1.25 at .5.
        float height = (1 - mortar) * (2.5f + 1.5f * chips) - 2 * Ramp(.25f, .5f, chips) * (1 - mortar);
        return new(Sat(tone), height, Warmth: Mix(.9f, .4f, mortar + salt), Blush: (1 - mortar) * (.6f + .3f * own) * (1 - salt));
    }
}
