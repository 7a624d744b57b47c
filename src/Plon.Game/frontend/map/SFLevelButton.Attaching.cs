/*
 * Both attach methods copy a template into the holder for a slot and return the copy, or null when
 * there are no holders at all. AttachButton also routes clicks to OnLegClicked and raises the leg
 * count that ExtendNextLeg works through.
 */
namespace Plon.Game;

// The mode buttons and gears, copied from the map's templates onto the ends of the legs.
public sealed partial class SFLevelButton
{
    public SceneObject? AttachButton(SceneObject template, int slot, bool interactable)
    {
        if (ButtonSlots.Length == 0)
        {
            return null;
        }

        SceneObject holder = ButtonSlots[slot];
        // Cleared so that the button does not take on a turn of the holder; AttachGear leaves its
        // holder's rotation alone.
        holder.Rotation = Quaternion.Identity;
        SceneObject copy = Place(template, holder);
        if (copy.Get<SFTheButton>() is { } button)
        {
            button.OnClickAction = () => OnLegClicked(slot);
        }

        copy.Get<Button>()?.Interactable = interactable;
        // Counts calls, not slots: after two buttons ExtendNextLeg goes through legs 0 and 1.
        _numLegsAvailable++;
        _navigationScreen?.AddSelectableObject(new SFSelectableConfig
        {
            Object = copy,
            Name = copy.Name,
            Type = SFSelectableObjectType.Focusable,
            Interactable = interactable,
        });
        return copy;
    }

    public SceneObject? AttachGear(SceneObject template, int slot, bool active)
    {
        if (GearSlots.Length == 0)
        {
            return null;
        }

        SceneObject copy = Place(template, GearSlots[slot]);
        copy.Get<Animator>()?.SetBool(ActiveParameter, active);
        return copy;
    }

    private static SceneObject Place(SceneObject template, SceneObject holder)
    {
        SceneObject copy = template.Copy(holder);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        copy.Active = true;
        return copy;
    }
}
