using System.Numerics;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Triangles of its own, with a colour per vertex and, with a texture, uvs: the on-screen sticks' rings
/// and effects. Positions are in canvas units from the rectangle's pivot, y up.
/// </summary>
public class MeshGraphic : Graphic
{
    private Vector2[] _positions = [];
    private SKColor[] _colors = [];
    private Vector2[]? _uvs;
    private ushort[] _indices = [];
    private SKPoint[] _points = [];
    private SKPoint[] _texturePoints = [];
    private SKColor[] _drawColors = [];

    /// <summary>A picture the uvs look into; the vertex colours multiply it.</summary>
    public SKImage? Texture { get; set; }

    public int VertexCount => _positions.Length;

    /// <summary>Replaces the mesh. Arrays are kept, not copied: change them and call this again.</summary>
    public void SetMesh(Vector2[] positions, SKColor[] colors, ushort[] indices, Vector2[]? uvs = null)
    {
        if (colors.Length != positions.Length || uvs is not null && uvs.Length != positions.Length)
            throw new ArgumentException("A mesh needs one colour (and one uv, if any) per position");
        (_positions, _colors, _indices, _uvs) = (positions, colors, indices, uvs);
        if (_points.Length != positions.Length)
        {
            _points = new SKPoint[positions.Length];
            _drawColors = new SKColor[positions.Length];
            _texturePoints = new SKPoint[positions.Length];
        }
    }

    protected internal override void Draw(UiDrawContext context)
    {
        if (_indices.Length == 0)
            return;
        var rect = Rect;
        var pivot = new Vector2(rect.X + rect.Width * RectTransform.Pivot.X, rect.Y + rect.Height * RectTransform.Pivot.Y);
        var tint = DrawColor();
        var alpha = Math.Clamp(context.Alpha, 0f, 1f);
        for (var i = 0; i < _positions.Length; i++)
        {
            _points[i] = context.ToSkia(pivot + _positions[i]);
            var color = Multiply(_colors[i], tint);
            _drawColors[i] = color.WithAlpha((byte)(color.Alpha * alpha));
            if (_uvs is not null && Texture is not null)
                _texturePoints[i] = new SKPoint(_uvs[i].X * Texture.Width, (1f - _uvs[i].Y) * Texture.Height);
        }
        var paint = context.Paint(SKColors.White, Material);
        using var shader = Texture?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, UiDrawContext.Sampling);
        if (shader is not null && paint.Shader is null)
            paint.Shader = shader;
        var textured = paint.Shader is not null && _uvs is not null;
        context.Canvas.DrawVertices(SKVertexMode.Triangles, _points, textured ? _texturePoints : null, _drawColors, SKBlendMode.Modulate, _indices, paint);
        paint.Shader = null;
    }
}
