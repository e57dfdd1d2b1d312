/*
 * Turns a ToastData into a view inside the safe area, and fills it in completely before setting it
 * sliding.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Holds the toast views, at the top of the safe area.</summary>
public sealed class Panel_Toast : Panel
{
    private readonly Func<Toast> m_ToastPrefab;
    private readonly Widget m_ToastHolder;

    public Panel_Toast(Func<Toast> toastPrefab)
    {
        m_ToastPrefab = toastPrefab;
        m_ToastHolder = Add(new SafeAreaContainer());
    }

    /// <summary>
    /// Lower orders lie nearer the front, so toasts cover the tooltip panel, which has -20.
    /// </summary>
    public override int Order => -99;

    public Toast SpawnToast(ToastData toast)
    {
        var view = m_ToastHolder.Add(m_ToastPrefab());
        if (toast.IconURI.Length > 0)
        {
            view.SetIcon(toast.IconURI);
        }

        view.SetBody(toast.Body);
        if (toast.OnPressedURI.Length > 0)
        {
            view.SetDeeplink(toast.OnPressedURI);
            view.SetButton(ToastDeeplink);
        }

        // If the panel is 1000 high and the holder 900, the view travels 100 further.
        view.AdjustSpacing(Size.Y - m_ToastHolder.Size.Y);
        view.SetGuid(toast.Guid);
        view.SetOnFinish(toast.OnFinish);
        // Comes after the setters, because it measures the laid-out view and uses the spacing.
        view.SlideIn();
        return view;
    }

    private static void ToastDeeplink(string uri) => Deeplinks.Follow(uri);
}
