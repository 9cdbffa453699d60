/*
 * Names the pose that a cat spot carries, numbered explicitly.
 */
namespace Nightlatch.Game.World.Cat;

public enum ECatAnimation
{
    Sit = 0,
    Lay = 1,
    Stand = 2,
    Walk = 3,
    Play = 4,
}
