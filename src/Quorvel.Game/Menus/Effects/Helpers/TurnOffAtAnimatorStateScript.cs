namespace Quorvel.Game.Menus;

/// <summary>Deactivates its object when the object's animator reaches a state.</summary>
public sealed class TurnOffAtAnimatorStateScript(string desiredStateName) : Component
{
    private Animator _animator = null!;

    protected override void OnStart() => _animator = Owner.Get<Animator>();

    protected override void OnUpdate()
    {
        if (_animator.Current.Name == desiredStateName)
        {
            Owner.Active = false;
        }
    }
}
