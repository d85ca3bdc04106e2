namespace Holdline.Core;

/// <summary>Runs one action when its node is switched on, and one when it is switched off.</summary>
public sealed class EnableTrigger : Component
{
    Action? onEnable;
    Action? onDisable;

    /// <summary>Sets the action unless there is one already, and returns the one that counts.</summary>
    public Action OnEnableAsObservable(Action callback) => onEnable ??= callback;

    /// <inheritdoc cref="OnEnableAsObservable"/>
    public Action OnDisableAsObservable(Action callback) => onDisable ??= callback;

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
