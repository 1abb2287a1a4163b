/*
 * Names the entry and exit that SelfClosingPopup uses for this toast.
 */
namespace Quirkvat.UI;

public sealed class AutoCloseToast() : SelfClosingPopup("ToastMessageIn", "ToastMessageOut");
