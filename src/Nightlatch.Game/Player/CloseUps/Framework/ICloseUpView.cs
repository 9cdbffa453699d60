using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>A full-screen view the player works while the world stands still.</summary>
public interface ICloseUpView
{
    IUpdateable[] Updateables { get; }

    Task Show();

    Task Hide();

    void Init();
}
