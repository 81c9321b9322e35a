namespace Stargarden.Game;

// The effects that change the game. Each declares its template in its own file.
public static partial class GameConf
{
    public static EffectTemplate<Hole> hole => Hole.Template;

    public static EffectTemplate<PerishMark> perishMark => PerishMark.Template;

    public static EffectTemplate<TearSpaceEft> tearSpaceEft => TearSpaceEft.Template;

    public static EffectTemplate<StoveEft> stoveEft => StoveEft.Template;

    public static IReadOnlyList<IEffectTemplate> BoardEffects => [hole, perishMark, tearSpaceEft, kelpTangle, stoveEft, gunpowderCrowFeather, .. TextbookEft.Templates];
}
