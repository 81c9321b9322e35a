/*
 * Burns in one row for a set time, acting on what lies in a box around it. OnUpdate runs two
 * countdowns, a quick one for lighting stars and a slower one for burning zombies. Both search
 * through ForEachInside and leave the row test to Ignite and Burn, so InitStoveEft must set the
 * row first.
 */
namespace Stargarden.Game;

/// <summary>The sky furnace: while it burns, it turns passing stars into star flames and roasts the zombies that walk through it.</summary>
public sealed class StoveEft : BaseEffect
{
    public const int burnDamage = 40;
    public const float burnTime = 0.5f;

    private const float igniteTime = 0.2f;

    /// <summary>Wider than a star flies between two looks, so that none slips through.</summary>
    private static readonly Vector2 Range = new(1.5f, 1.4f);

    public static readonly EffectTemplate<StoveEft> Template = new("stove", _ => Clip.Loop(1.2f)
        .Breathe("flame", 0.1f, cycles: 3).Swing("flame", 4, cycles: 2).Breathe("core", 0.14f, phase: 0.3f, cycles: 4)
        .Breathe("flame-left", 0.15f, phase: 0.3f, cycles: 3).Breathe("flame-right", 0.15f, phase: 0.65f, cycles: 3)
        .Pulse("glow", 0.08f, cycles: 2).Pulse("ring", 0.05f).MoveY("embers", (0, -0.25f), (1.2f, 0.3f)).Fade("embers", (0, 0), (0.3f, 1), (1.2f, 0)))
    { With = () => GameConf.orangeAirMassEft };

    private Countdown igniteTimer = new(igniteTime, jitter: 0.1f);
    private Countdown burnTimer = new(burnTime);
    private int lineNum;

    /// <summary>
    /// Sets no position, so the stove must already stand where it is to burn.
    /// </summary>
    public void InitStoveEft(float existenceTime, int row)
    {
        lineNum = row;
        // A higher row number sorts lower: row 0 gets 5490, row 2 gets 3490.
        InitSort(5490 - 1000 * row);
        Node.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        After(existenceTime, () =>
        {
            FireCombustion.Play(Position, scale: 2);
            SelfEftDestroy();
        });
    }

    protected override void OnUpdate()
    {
        if (igniteTimer.Tick())
        {
            ForEachInside<StarBullet>(HitLayers.Bullet, static (stove, star) => stove.Ignite(star));
        }

        if (burnTimer.Tick())
        {
            ForEachInside<Zombie>(HitLayers.Zombie, static (stove, zombie) => stove.Burn(zombie));
        }
    }

    private void ForEachInside<T>(int layer, Action<StoveEft, T> act) where T : Component
    {
        var inside = Physics.OverlapBox(Position, Range, layer);
        for (var i = 0; i < inside.Count; i++)
        {
            // Passes over a hit without this component, and one that an earlier act in the same
            // pass has made inactive.
            if (inside[i].Node.Find<T>() is { IsActive: true } found)
            {
                act(this, found);
            }
        }
    }

    private void Ignite(StarBullet star)
    {
        // A star not bound to a line is lit whatever its row, a bound one only in the stove's own.
        if (star.bulletType is BulletType.星星子弹 or BulletType.火焰星星子弹 && (!star.isOnlyLine || star.lineNum == lineNum))
        {
            var flame = BulletConf.starFlameBullet.Take();
            // The flame keeps the star's speed, line and shadow height but hits with its own
            // default attack. The star is read here, so it is destroyed only afterwards.
            flame.InitStarBullet(flame.DefaultAttackValue, star.Position, star.bulletSpeed, star.isOnlyLine, star.lineNum, star.bulletShadow.Y);
            star.SelfDestroy();
        }
    }

    private void Burn(Zombie zombie)
    {
        if (!zombie.isBeCharm && zombie.currentCell.Row == lineNum)
        {
            FireCombustion.Play(zombie.Position);
            // At one burn every 0.5 seconds this deals 80 a second to a zombie that stays inside.
            zombie.TakeFireDamage(burnDamage);
        }
    }
}
