using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using SkiaSharp;

namespace Nightlatch.Engine.Input.Cursors;

/// <summary>The pointer's mode, visibility and picture, passed on to the host's port when one is attached.</summary>
public sealed class Cursor
{
    private readonly Mouse _mouse;
    private ICursorPort? _port;
    private CursorMode _mode = CursorMode.Free;
    private bool _visible = true;

    internal Cursor(Mouse mouse) => _mouse = mouse;

    public CursorMode Mode
    {
        get => _mode;
        set
        {
            if (_mode == value)
                return;
            _mode = value;
            _port?.Apply(_mode, _visible);
        }
    }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;
            _visible = value;
            _port?.Apply(_mode, _visible);
        }
    }

    public CursorImage? Image { get; private set; }

    /// <summary>Connects the host's pointer and brings it in line with the current state.</summary>
    public void Attach(ICursorPort port)
    {
        _port = port;
        port.Apply(_mode, _visible);
        port.SetImage(Image);
    }

    public void SetImage(CursorImage? image)
    {
        Image = image;
        _port?.SetImage(image);
    }

    public void SetImage(SKBitmap bitmap, Vector2 hotSpot) => SetImage(CursorImage.FromBitmap(bitmap, hotSpot));

    /// <summary>Moves the pointer; the mouse reads the new place from the next frame on.</summary>
    public void Warp(Vector2 screenPosition)
    {
        _mouse.MoveTo(screenPosition);
        _port?.Warp(screenPosition);
    }
}
