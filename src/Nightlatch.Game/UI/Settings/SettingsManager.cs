using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.DataModel;

namespace Nightlatch.Game.UI.Settings;

public interface ISettingsManager;

/// <summary>
/// Wires the scene's settings screen when the scene's services are built, and lets the sound and
/// control panels apply their values once every service exists.
/// </summary>
public sealed class SettingsManager : ISettingsManager, IInitializable
{
    private readonly SettingsInstance _settingsInstance;

    public SettingsManager(ISettingsInstanceProvider provider, IDataModelService dataModelService,
        IInputHandlerProvider inputHandlerProvider, ICursorController cursorController)
    {
        _settingsInstance = provider.SettingsInstance;
        _settingsInstance.Init(dataModelService, inputHandlerProvider, cursorController);
    }

    public void Initialize()
    {
        _settingsInstance.SoundSettings.OnStarted();
        _settingsInstance.ControlSettings.OnStarted();
    }
}
