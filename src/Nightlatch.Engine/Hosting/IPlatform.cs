namespace Nightlatch.Engine.Hosting;

/// <summary>What the game asks of the machine it runs on, apart from drawing, sound and input.</summary>
public interface IPlatform
{
    /// <summary>The per-user folder for preferences, logs and saves.</summary>
    string DataDirectory { get; }

    /// <summary>The folder holding data/, dialogue/, pictures/ and the rest of the shipped content.</summary>
    string ContentDirectory { get; }

    bool IsHeadless { get; }

    /// <summary>Opens an http or https address in the browser; anything else is refused and returns false.</summary>
    bool OpenUrl(string address);

    /// <summary>Asks the host to close the program after this frame.</summary>
    void Quit();
}
