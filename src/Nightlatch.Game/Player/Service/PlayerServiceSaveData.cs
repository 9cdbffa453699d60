using System.Numerics;
using Newtonsoft.Json;
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.Player.Service;

/// <summary>The player's part of the run: when the self-signs wear off, and in a reserve snapshot where they stood.</summary>
public sealed class PlayerServiceSaveData : ASavableData
{
    public int DayOfTeethReset { get; set; } = -1;

    public int DayOfHandsReset { get; set; } = -1;

    public int DayOfEyesReset { get; set; } = -1;

    public int DayOfArmpitReset { get; set; } = 2;

    public float PositionX { get; set; }

    public float PositionY { get; set; }

    public float PositionZ { get; set; }

    public float Yaw { get; set; }

    [JsonIgnore]
    public Vector3 Position
    {
        get => new(PositionX, PositionY, PositionZ);
        set => (PositionX, PositionY, PositionZ) = (value.X, value.Y, value.Z);
    }
}
