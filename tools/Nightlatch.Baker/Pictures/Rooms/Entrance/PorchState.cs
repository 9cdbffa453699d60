namespace Nightlatch.Baker.Pictures.Rooms.Entrance;

/// <summary>How the porch looks through the peephole when nobody is there: on an ordinary night, on the night the town
/// burns down the valley, and broken, after the end.</summary>
internal enum PorchState { Empty, Burning, Destroyed }
