using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Core.Events;

/// <summary>The project-wide bus of <see cref="ECommonEvents"/>: dream scenes reach the house's HUD and sound through it.</summary>
public sealed class CommonEnumEventus(Log log) : AEnumEventBus<ECommonEvents>(log);
