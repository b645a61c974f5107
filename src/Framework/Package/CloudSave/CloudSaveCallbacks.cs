/*
 * Defines the callback signatures for state changes, target binding and automatic saving.
 */
namespace Halvyn.Framework.CloudSave;

public delegate void OnStateChange(CloudSaveState state);

public delegate void OnBindStateChange(CloudSaveBind bindMode, bool isBound);

public delegate void OnAutoSave();
