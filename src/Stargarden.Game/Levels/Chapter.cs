namespace Stargarden.Game;

/// <summary>Ten adventure levels on one board, as their menu page presents them.</summary>
/// <param name="Board">The art file of its board.</param>
/// <param name="Mascot">The art file of the plant that stands for it.</param>
public sealed record Chapter(string Ordinal, string Title, string Blurb, string Board, string Mascot, Color Accent)
{
    public const int Length = 10;

    public static IReadOnlyList<Chapter> All { get; } =
    [
        new("第一章", "星落之夜", "星光从夜空里一颗颗落下，第一批梦游者推开了花园的门。", "boards/lawn-night", "plants/square-shooter", Color.Hex(0x9d8cff)),
        new("第二章", "白昼无星", "太阳遮住了群星，蘑菇们也睡着了。每一点星光都得自己种。", "boards/lawn-day", "plants/aquarius-flower", Color.Hex(0x8fdc7a)),
        new("第三章", "银河浅滩", "后院的池水映着天空，水面上下都有不请自来的客人。", "boards/pool-day", "plants/pisces-lily-pad", Color.Hex(0x6fd3f2)),
        new("第四章", "星云迷雾", "浓雾漫过夜里的池塘。点一盏灯，听脚步声从哪里来。", "boards/pool-night", "plants/arae-lantern", Color.Hex(0xe59cf0)),
        new("第五章", "穹顶之上", "最后的防线在倾斜的瓦片上，这里是离星星最近的地方。", "boards/roof", "plants/ophiuchus-cabbage", Color.Hex(0xffa77a)),
    ];
}
