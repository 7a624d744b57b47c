namespace Plon.Game;

/// <summary>
/// Makes a placed object a group: its members hang under it, so that they move, clone and delete with it.
/// </summary>
public sealed class SFEditorGroup : Component
{
    /// <summary>The member indices a level file gave, kept until the relink.</summary>
    public List<int> TempRefs = [];

    private readonly List<SceneObject> _members = [];

    // Members read from a file that the relink has yet to attach; a snapshot taken meanwhile must still keep them.
    private readonly List<SceneObject> _pending = [];

    /// <summary>The members in the order they joined; deleted ones, and ones since moved to another parent, are dropped.</summary>
    public IReadOnlyList<SceneObject> Members
    {
        get
        {
            _members.RemoveAll(member => !member.Exists() || member.Parent != Owner);
            return _members;
        }
    }

    /// <summary>The members to store: those attached, then those the relink will attach.</summary>
    public IEnumerable<SceneObject> StoredMembers
    {
        get
        {
            _pending.RemoveAll(member => !member.Exists());
            return Members.Concat(_pending.Where(member => !_members.Contains(member)));
        }
    }

    /// <summary>Whether an object may join: never the group itself, nor anything the group hangs under.</summary>
    public bool CanAdd(SceneObject? member) => member.Exists() && !Owner.IsWithin(member);

    /// <summary>Hangs an object under the group at its world pose; the list keeps one entry for it.</summary>
    public void AddMember(SceneObject member)
    {
        if (!CanAdd(member))
        {
            return;
        }

        _pending.Remove(member);
        member.SetParent(Owner, keepWorldPose: true);
        if (!Members.Contains(member))
        {
            _members.Add(member);
        }
    }

    /// <summary>Lets a member go to the scene's root at its world pose.</summary>
    public void RemoveMember(SceneObject member)
    {
        _pending.Remove(member);
        if (_members.Remove(member) && member.Exists())
        {
            member.SetParent(null, keepWorldPose: true);
        }
    }

    /// <summary>Members read from a file, attached when <see cref="Relink"/> runs.</summary>
    public void SetPending(IEnumerable<SceneObject> members)
    {
        _pending.Clear();
        _pending.AddRange(members);
    }

    public void Relink()
    {
        foreach (var member in _pending.ToList())
        {
            AddMember(member);
        }

        _pending.Clear();
    }

    protected override void OnDestroyed()
    {
        var parent = Owner.Parent;
        foreach (var member in _members.Where(member => member.Exists() && member.Parent == Owner))
        {
            member.SetParent(parent, keepWorldPose: true);
        }

        _members.Clear();
        _pending.Clear();
    }
}
