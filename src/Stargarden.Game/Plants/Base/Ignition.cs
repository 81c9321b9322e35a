namespace Stargarden.Game;

/// <summary>What a plant's flame makes of the stars that fly through it: stars and golden arrows catch fire, snow stars thaw.</summary>
public static class Ignition
{
    private const int ThawBonus = 5;

    /// <summary>Replaces the collider's star, unless it belongs to another row or this plant has made it.</summary>
    public static bool TryConvert(Plant converter, Collider collider)
    {
        if (collider.Node.Find<StarBullet>() is not { canBeTransToOtherBullet: true } old
            || old.haveBeTransByTheFireWood == converter
            || (old.isOnlyLine && old.lineNum != converter.Cell.Row))
        {
            return false;
        }

        StarBullet? star = old.bulletType switch
        {
            BulletType.星星子弹 => BulletConf.fireStarBullet.Take(),
            BulletType.金箭子弹 => BulletConf.fireArrowBullet.Take(),
            BulletType.寒冰星星子弹 => BulletConf.starBullet.Take(),
            _ => null,
        };
        if (star is null)
        {
            return false;
        }

        var isThawed = old.bulletType == BulletType.寒冰星星子弹;
        Replace(old, star, isThawed ? old.attackValue + ThawBonus : old.attackValue * 2);
        star.haveBeTransByTheFireWood = converter;
        if (!isThawed)
        {
            AudioManager.Instance.PlayStarBulletIgniteSfx();
        }

        return true;
    }

    /// <summary>A star fresh from the pool flies on in place of the old one.</summary>
    public static void Replace(StarBullet old, StarBullet star, int attack)
    {
        star.InitStarBullet(attack, old.Position, old.bulletSpeed, old.isOnlyLine, old.lineNum, old.bulletShadow.Position.Y);
        old.SelfDestroy();
    }
}
