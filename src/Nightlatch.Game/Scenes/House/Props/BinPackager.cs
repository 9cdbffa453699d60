using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>
/// Watches the keyboard for the last five letters typed; when they spell one of six words, a small plate goes up on
/// the hallway's wall at that word's spot. The plates are pictures built into the game as named resources.
/// </summary>
public sealed class BinPackager : Component
{
    public const int WordLength = 5;

    private static readonly Vector3 s_scale = new(0.3f, 0.3f, 0.01f);

    private readonly Queue<Key> _lastKeys = new(WordLength);

    public static IReadOnlyList<(string Word, string Resource, Vector3 Position, Vector3 Rotation)> Words { get; } =
    [
        ("QORDA", "BinaryData/Bin1", new(-1.5f, 1.4f, -9.255f), new(0f, 0f, 185f)),
        ("ZUBLE", "BinaryData/Bin2", new(2.999f, 1.405f, -9.255f), new(0f, 0f, -193f)),
        ("HEXOP", "BinaryData/Bin3", new(3.241f, 1.4082f, -9.4656f), new(0f, 90f, 187f)),
        ("JARNO", "BinaryData/Bin4", new(-2.372f, 1.382f, -11.156f), new(0f, 0f, -7.369f)),
        ("WUFFI", "BinaryData/Bin5", new(1.543f, 1.386f, -11.156f), new(0f, 0f, -8.09f)),
        ("KLOSP", "BinaryData/Bin6", new(-0.456f, 1.548f, -11.156f), new(0f, 0f, 2.947f)),
    ];

    /// <summary>The letters typed last, oldest first.</summary>
    public string Typed => string.Concat(_lastKeys.Select(k => k.ToString()));

    /// <summary>The plates put up so far.</summary>
    public List<GameObject> Shown { get; } = [];

    protected override void Update()
    {
        var keyboard = App.Input().Keyboard;
        var typed = false;
        // Letters that went down in the same frame enter in alphabetical order.
        for (var key = Key.A; key <= Key.Z; key++)
        {
            if (!keyboard.WasPressedThisFrame(key))
                continue;
            _lastKeys.Enqueue(key);
            typed = true;
            if (_lastKeys.Count > WordLength)
                _lastKeys.Dequeue();
        }
        if (!typed)
            return;
        var word = Typed;
        foreach (var (secret, resource, position, rotation) in Words)
        {
            if (word != secret)
                continue;
            Show(resource, position, rotation);
            return;
        }
    }

    private void Show(string resource, Vector3 position, Vector3 rotation)
    {
        using var stream = typeof(BinPackager).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The game has no picture {resource}");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        var picture = Texture2D.Decode(bytes.ToArray(), resource);
        var plate = Scene.CreateObject(resource, Transform);
        plate.Transform.Position = position;
        plate.Transform.Rotation = Angles.ToRotation(rotation);
        plate.Transform.LocalScale = s_scale;
        var material = new Material(Shaders.Lit, resource) { MainTexture = picture, Color = Color.White, Tiling = new Vector4(1f, 1f, 0f, 0f) };
        plate.AddComponent(new MeshRenderer(new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).Build("plate"), material));
        Shown.Add(plate);
    }
}
