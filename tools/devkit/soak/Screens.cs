namespace Solitaire.Devkit;

/// <summary>The screens that a soak should come across.</summary>
internal static class Screens
{
    /// <summary>Ids that have no screen, or one that nothing opens.</summary>
    private static readonly EnumUIForm[] kOutsideFlows =
    [
        EnumUIForm.None, EnumUIForm.UIGameSettleFormNoAd, EnumUIForm.UIGamePauseForm, EnumUIForm.UIGiveupFormNewUser,
        EnumUIForm.UITempStoreBubble, EnumUIForm.UIRemoveAdsForm, EnumUIForm.UIGiveupFormNoNewDeal, EnumUIForm.UIThemeFlyEffectForm,
        EnumUIForm.UIRecoverConfirmrForm,
    ];

    public static IEnumerable<string> InFlows => Enum.GetValues<EnumUIForm>().Except(kOutsideFlows).Select(form => form.ToString());
}
