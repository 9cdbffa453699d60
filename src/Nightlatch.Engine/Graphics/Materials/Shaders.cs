namespace Nightlatch.Engine.Graphics.Materials;

/// <summary>The shaders the renderer has, by the names materials ask for.</summary>
public static class Shaders
{
    /// <summary>Lamp-lit, textured, fogged and shadowed: walls, floors, furniture, people's cut-outs.</summary>
    public const string Lit = "Lit";

    /// <summary>Texture times colour, no light: glowing bulbs, screens.</summary>
    public const string Unlit = "Unlit";

    /// <summary>The background: a gradient from "Horizon" to "Top", or a "MainTex" panorama.</summary>
    public const string Sky = "Sky";

    /// <summary>Glass with the outside behind it: its colour is tinted by the game, and it lights nothing.</summary>
    public const string Window = "Window";

    /// <summary>Soft round sprites for dust and smoke, blended over the scene.</summary>
    public const string Particle = "Particle";

    private static readonly HashSet<string> s_known = [Lit, Unlit, Sky, Window, Particle];

    public static bool IsKnown(string name) => s_known.Contains(name);
}
