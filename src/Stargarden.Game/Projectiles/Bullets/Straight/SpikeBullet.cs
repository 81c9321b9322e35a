namespace Stargarden.Game;

/// <summary>A bullet that pierces everything in its path.</summary>
public abstract class SpikeBullet : PlantBullet
{
    public virtual void InitSpikeBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowPosY) =>
        Launch(attack, position, velocity, onlyLine, row, shadowPosY);

    protected override void AfterStrike() { }
}
