/*
 * Install states that AppItemJson stores as numbers, so renumbering them changes the meaning of
 * saved lists.
 */
namespace Duvrantel.Game.Shop.Promotion;

public enum AppItemState
{
    None = 0,
    Installed = 1,
    NoInstall = 2,
    Deleted = 3,
}
