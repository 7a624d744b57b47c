namespace Plon.Game;

/// <summary>A behaviour that can tell when it is about to strike, so that an <see cref="AttackWarning"/> can show it.</summary>
public interface IAnnouncedAttack
{
    bool AttacksWithin(float seconds);
}
