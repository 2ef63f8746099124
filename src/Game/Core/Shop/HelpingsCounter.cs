using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>
/// On a dish offered in the shop: how many helpings one of it brings home, which is what the counter of helpings at home and
/// the table's count grow by once it is paid. Hidden on anything that is not a dish.
/// </summary>
public sealed class HelpingsCounter : ItemCounter
{
    protected override int? Count(GameItem item) => item is FoodItem { Usages: > 0 and var helpings } ? helpings : null;

    protected override string Format(int count) => "+" + count.ToString(CultureInfo.InvariantCulture);
}
