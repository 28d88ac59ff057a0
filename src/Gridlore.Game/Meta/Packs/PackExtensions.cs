namespace Gridlore.Game.Meta.Packs;

/// <summary>What every screen that shows a pack needs of it.</summary>
public static class PackExtensions
{
    extension(IPack pack)
    {
        /// <summary>As saved: counting restores the puzzles.</summary>
        public PackProgress Progress => new(pack.NumberOfCompletedGridloreInPack, pack.GridloreInPack.Length);
    }

    public static void Show(this Emblem emblem, IPack pack) => emblem.Show(pack.PackSprite ?? Icon.ViewGrid, pack.PackColor);

    public static void ShowTitle(this Label label, IPack pack) => (label.Text, label.Color) = (pack.PackTitle, pack.PackColor);
}
