namespace Stargarden.Game;

/// <summary>The zombies' imitation of a shooter's star.</summary>
public abstract class ZombieStarBullet : ZombieBullet
{
    public void InitZombieStarBullet(int attack, Vector2 position, Vector2 velocity, bool onlyLine, int row, float shadowY) =>
        Launch(attack, position, velocity, onlyLine, row, shadowY);

    /// <summary>The charmed zombies of the struck one's row within <paramref name="reach"/> of it, itself included.</summary>
    protected static List<Zombie> CharmedAround(Zombie struck, float reach) =>
        [.. ZombieManager.Instance.charmZombieList.Where(other => other.lineNum == struck.lineNum && Math.Abs(other.Position.X - struck.Position.X) < reach)];

    /// <summary>Every layer of the plant's cell. Ask before the hit, since a plant that dies leaves its cell.</summary>
    protected static List<Plant> CellMates(Plant struck) => struck.currentCell is { } cell ? PlantManager.Instance.GetPlantListByCell(cell) : [];

    protected override void OnUpdate()
    {
        Spin(-StarBullet.SpinPerFrame);
        PointAlong(rb.Velocity);
    }
}
