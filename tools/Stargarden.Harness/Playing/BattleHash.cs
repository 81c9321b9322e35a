/*
 * Folds sunPoint, waveTimer and the state of plants and zombies into one 64-bit value that carries
 * over between samples, so the result depends on when and how often Sample is called.
 */
namespace Stargarden.Harness;

/// <summary>A fingerprint of how a battle went, the same on every run and machine.</summary>
public sealed class BattleHash
{
    private const ulong Prime = 0x100000001b3;

    private ulong value = 0xcbf29ce484222325;

    /// <summary>Folds in the battle as it stands now.</summary>
    public BattleHash Sample()
    {
        Add(SunManager.Instance.sunPoint, ZombieManager.Instance.waveTimer);
        foreach (var plant in PlantManager.Instance.plantList)
        {
            Add((int)plant.plantType, plant);
        }

        foreach (var zombie in ZombieManager.Instance.zombieList.Concat(ZombieManager.Instance.charmZombieList).OfType<Zombie>())
        {
            Add((int)zombie.zombieType, zombie);
        }

        return this;
    }

    public override string ToString() => value.ToString("x16");

    /// <summary>
    /// The raw bits of the position go in, so even the smallest drift changes the hash.
    /// </summary>
    private void Add(int kind, Entity entity) =>
        Add(kind, entity.currentHP, BitConverter.SingleToInt32Bits(entity.Position.X), BitConverter.SingleToInt32Bits(entity.Position.Y));

    private void Add(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            // Multiplying after each XOR makes order count, so reordering a list changes the
            // result.
            value = (value ^ (uint)number) * Prime;
        }
    }
}
