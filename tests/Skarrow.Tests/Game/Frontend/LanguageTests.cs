/*
 * Checks how figures are written under different cultures, first in the formatter alone and then
 * on the store and garage screens of a running game. Each test sets the current culture before it
 * formats anything or starts the stage, because the text depends on it.
 */
using System.Globalization;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Frontend;

public sealed class LanguageTests
{
    /// <summary>
    /// The first figure drops float noise, and the last would be 2.5E+07 in the default float
    /// format. Whole cuts the fraction instead of rounding: 67.5 gives 67.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1728.0001f, "1,728", "1,728")]
    [InlineData("tr-TR", 1149.5f, "1.149,5", "1.149")]
    [InlineData("de-DE", 67.5f, "67,5", "67")]
    [InlineData("en-US", 25_000_000, "25,000,000", "25,000,000")]
    public void Figures_are_grouped_the_players_way_with_no_exponent_and_money_comes_whole(
        string culture, float value, string figure, string whole)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal((figure, whole), (Figures.Format(value), Figures.Whole(value)));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void The_store_and_the_garage_write_every_figure_one_way(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        player.Click("Store");
        player.WaitForText("$0,99");
        Assert.True(player.Sees("5.000 money") && player.Sees("$9,99") && player.Sees("Watch for 1.000"));
        // A comma before three zeros would be English grouping, which neither culture uses.
        Assert.DoesNotContain(player.Texts, text => text.Contains(",000"));

        player.Click("Back");
        player.Click("Garage");
        var garage = Find.First<GarageManager>()!;
        // Both languages group by dots, so a whole price has nothing else.
        foreach (var bike in garage.allVehicles.vehicles.Where(bike => player.CanClick(bike.vehicleID)))
        {
            player.Click(bike.vehicleID);
            var prices = new[] { garage.vehicleOldPriceText, garage.vehicleOldPriceTextCoins, garage.vehiclePriceText };
            Assert.All(prices, price => Assert.Matches(@"^\d{1,3}(\.\d{3})*$", price.Text));
        }
    }
}
