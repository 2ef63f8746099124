using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>
/// The coins in the purse. What goes into the shop's basket is held back from the cash at once, but it is paid only at the
/// checkout, so until then the purse still counts it: the coins drop when the basket is paid, and stay as they were when it
/// is put back or left behind.
/// </summary>
public sealed class PurseAmount : ManagedBehaviour
{
    private const string CashProperty = "Cash";
    private const string HeldForBasketProperty = "ShoppingCart";

    [Authored] private TextLabel? textField;

    /// <summary>The cash and what the basket holds back of it.</summary>
    public static int Coins() =>
        GlobalProperties.Get<int>(CashProperty) + Math.Max(0, GlobalProperties.Get<int>(HeldForBasketProperty));

    protected override void OnStart()
    {
        base.OnStart();
        if (ServiceManager.Instance.FinishedPulse) HookUp();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        HookUp();
    }

    protected override void OnDestroy()
    {
        GlobalProperties.Deregister(CashProperty, Changed);
        GlobalProperties.Deregister(HeldForBasketProperty, Changed);
        base.OnDestroy();
    }

    private void HookUp()
    {
        GlobalProperties.Deregister(CashProperty, Changed);
        GlobalProperties.Deregister(HeldForBasketProperty, Changed);
        GlobalProperties.Register(CashProperty, Changed);
        GlobalProperties.Register(HeldForBasketProperty, Changed);
        Show();
    }

    private void Changed(GameProperty property) => Show();

    private void Show()
    {
        if (textField.IsAlive())
            textField.Text = Coins().ToString(CultureInfo.InvariantCulture);
    }
}
