namespace Plon.Game;

/// <summary>Marks a component that its <see cref="SFEnemy"/> switches off while the enemy is far from the view.</summary>
public interface IEnemyBehaviour;
