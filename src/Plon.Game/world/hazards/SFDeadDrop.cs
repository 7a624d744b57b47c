namespace Plon.Game;

/// <summary>A platform that falls when touched. Its animation does the falling.</summary>
public sealed class SFDeadDrop : Component
{
    public const string Drop = "drop";

    public Animator anim = null!;

    protected override void OnContactEnter(Contact contact) => anim.SetTrigger(Drop);
}
