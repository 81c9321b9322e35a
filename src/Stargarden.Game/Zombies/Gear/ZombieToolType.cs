namespace Stargarden.Game;

/// <summary>Everything that a zombie can wear or carry.</summary>
public enum ZombieToolType
{
    路障,
    铁桶,
    铁栅门,
    寻星报纸,
    橄榄球头盔,
    舞王帽子,
    小学生课本,
    蓝橄球头盔,
    冲锋橄榄球头盔,
    小丑盒子,
    气球,
    矿工帽子,
    矿工镐子,
    藤盔,
    藤盾,
    跳跳棒,
    逐星报纸,
    冲锋寻星报纸,
    扶梯,
    银盔,
    黑盔,
    重甲铁桶,
    重甲铁门,
    重甲橄榄球头盔,
}
