namespace Stargarden.Game;

/// <summary>The roof's ridge, which stops straight shots that come up the slope.</summary>
public sealed class FlatBulletBlock : Component
{
    protected override bool IsPassive => true;

    protected override void OnContact(Collider other)
    {
        if (other.Node.Get<Bullet>() is { IsLob: false, isHighBullet: false, rb.Velocity.X: > 0 } bullet)
        {
            bullet.CreateHitEffect();
            bullet.SelfDestroy();
            AudioManager.Instance.PlayPeaStrikeSfx();
        }
    }
}
