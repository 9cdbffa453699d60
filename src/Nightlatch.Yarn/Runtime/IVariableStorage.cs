namespace Nightlatch.Yarn.Runtime;

/// <summary>Where a dialogue keeps script variables and visit counts; the host supplies it (and saves it).</summary>
public interface IVariableStorage
{
    /// <summary>Reads a variable as string, float or bool; false when it is not stored.</summary>
    bool TryGetValue<T>(string name, out T? result);

    void SetValue(string name, string value);

    void SetValue(string name, float value);

    void SetValue(string name, bool value);

    void Clear();
}
