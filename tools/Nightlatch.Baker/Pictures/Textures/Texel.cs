namespace Nightlatch.Baker.Pictures.Textures;

/// <summary>
/// One point of a texture: lightness 0 to 1, height in pixels for the raking light, the ink family
/// (warmth 0 cold to 1 warm, blush towards rust) and, for wood and cloth, the cut direction in pixels.
/// </summary>
internal readonly record struct Texel(float Tone, float Height = 0, float Warmth = .8f, float Blush = 0, float? Grain = null);
