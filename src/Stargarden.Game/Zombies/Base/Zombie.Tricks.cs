namespace Stargarden.Game;

// What kinds of several families do alike: leaping a plant, and setting off a box.
public abstract partial class Zombie
{
    protected const float LandingBehindPlant = 0.8f;
    protected const int boomZombieDamage = 1800;

    private const float LeapSeconds = 0.5f;
    private const float SmallBoomReach = 1.5f;
    private const int SmallBoomPlantDamage = 4000;
    private const float SmallBoomScale = 0.6f;

    protected IEnumerable<Zombie> Foes => (isBeCharm ? ZombieManager.Instance.zombieList : ZombieManager.Instance.charmZombieList).OfType<Zombie>();

    protected IEnumerable<Plant> HostilePlants => isBeCharm ? [] : PlantManager.Instance.plantList;

    protected Tween LeapPast(Cell cell) => LeapTo(cell.position.X - LandingBehindPlant);

    /// <summary>Carries the root to the ground at about that x; the height of the leap is the clip's.</summary>
    protected Tween LeapTo(float x)
    {
        CancelMoves();
        var ground = CellManager.Instance.GetCellByLineAndWorldPos(currentCell.Row, Position with { X = x })!;
        return Node.MoveTo(new(x + Rng.Range(-0.05f, 0.05f), ground.position.Y), LeapSeconds).Eased(Ease.InQuad);
    }

    /// <summary>A leap ends against a plant that is too tall: the zombie comes down dizzy in front of it.</summary>
    protected void BumpInto(Cell blocked)
    {
        CancelMoves();
        Position = blocked.position.Plus(0.5f + Rng.Range(0, 0.1f), 0);
        GameConf.vertigoParticleEft.Play(Node.ToWorld(new(-0.4f, 1.5f + BodyY)));
        AudioManager.Instance.PlayClipSfx();
    }

    /// <summary>A small blast that reaches only the other side's plants and zombies next to it in its row.</summary>
    protected void BlastBeside()
    {
        HostilePlants.Where(plant => IsBeside(plant, plant.currentCell)).ToList().ForEach(plant => plant.TakeDamage(SmallBoomPlantDamage));
        Foes.Where(foe => IsBeside(foe, foe.currentCell)).ToList().ForEach(foe => foe.TakeDamageByExplosion(boomZombieDamage));
        ShowBoom(SmallBoomScale);

        bool IsBeside(Entity target, Cell? cell) => cell?.Row == currentCell.Row && Math.Abs(target.Position.X - Position.X) < SmallBoomReach;
    }

    protected void ShowBoom(float scale)
    {
        GameConf.jokerBoxBoomBigEft.Play(Position).Node.Scaled(scale);
        GameConf.jokerBoxBoomSmallEft.Play(Position).Node.Scaled(scale);
        AudioManager.Instance.PlayCarBoomSfx();
    }
}
