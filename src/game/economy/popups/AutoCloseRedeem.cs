namespace Quirkvat.UI;

/// <summary>Brings the redemption popup in and takes it away again.</summary>
public sealed class AutoCloseRedeem() : SelfClosingPopup("RedeemSuccessEnter", "RedeemSuccessExit");
