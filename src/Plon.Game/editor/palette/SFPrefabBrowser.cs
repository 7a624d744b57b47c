namespace Plon.Game;

/// <summary>
/// The palette's older form: a scrolled list with one slot per template, each showing a small copy of it. It was never
/// finished, so nothing can be dragged out of it into the level; the board palette, <see cref="SFPrefabSpace"/>, does that.
/// </summary>
public sealed class SFPrefabBrowser : Component
{
    /// <summary>The templates listed, in order.</summary>
    public SceneObject[] Prefabs = [];

    /// <summary>A sleeping slot, copied once for each template into the list's content.</summary>
    public SceneObject PrefabSlotTemplate = null!;

#pragma warning disable CS0169 // What a drag would carry; drags never begin in this list.
    private SceneObject? _draggedObject;
#pragma warning restore CS0169
    private ScrollView? _scrollRect;

    /// <summary>The slots in the order of <see cref="Prefabs"/>.</summary>
    public IReadOnlyList<SFPrefabSlot> Slots { get; private set; } = [];

    // The list was to carry a template into the level; it never learnt to.
    public void OnBeginDrag()
    {
    }

    public void OnEndDrag()
    {
    }

    protected override void OnStart()
    {
        _scrollRect = Owner.Get<ScrollView>();
        if (_scrollRect?.Content is not { } content || !PrefabSlotTemplate.Exists())
        {
            Log.Error($"The template list \"{Owner.Name}\" needs a scroll view with content and a slot to copy.");
            return;
        }

        Slots = [.. Prefabs.Select(prefab => AddSlot(content.Owner, prefab)).OfType<SFPrefabSlot>()];
    }

    private SFPrefabSlot? AddSlot(SceneObject content, SceneObject prefab)
    {
        var slotObject = PrefabSlotTemplate.Copy();
        slotObject.SetParent(content, keepWorldPose: false);
        slotObject.Active = true;
        if (slotObject.Get<SFPrefabSlot>() is not { } slot)
        {
            Log.Error($"The slot \"{PrefabSlotTemplate.Name}\" of the template list has no {nameof(SFPrefabSlot)}.");
            return null;
        }

        slot.SetPrefab(prefab);
        return slot;
    }
}
