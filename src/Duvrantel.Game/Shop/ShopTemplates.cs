/*
 * Connects panel paths to the builder methods that make the shop's panels. Register hands each
 * builder over as a delegate without calling it, under a key made of "UIPanel/" and the panel
 * type. A new shop panel needs its own line here, with a key matching its configured path.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop.Builders;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Shop;

/// <summary>The shop's panels, registered under the paths of the panel config.</summary>
public static class ShopTemplates
{
    public static void Register(ResourceStore resources)
    {
        resources.RegisterTemplate("UIPanel/" + UIPanelType.BuyPanel, BuyPanelBuilder.Build);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.SalePanel, OfferPanelBuilders.Sale);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.PackPanel, OfferPanelBuilders.Pack);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.PiggyBankPanel, OfferPanelBuilders.PiggyBank);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.RateGameUI, PromotionPanelBuilders.RateGame);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.AdEarnUI, PromotionPanelBuilders.AdEarn);
    }
}
