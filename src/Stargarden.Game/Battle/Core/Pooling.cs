namespace Stargarden.Game;

public static class Pooling
{
    /// <summary>A copy of the template from the pool.</summary>
    public static T Take<T>(this Template<T> template) where T : Component => PoolManager.Instance.GetObj(template);
}
