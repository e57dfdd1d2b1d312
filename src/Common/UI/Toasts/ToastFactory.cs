/*
 * Fills in a ToastData for the caller to queue; a link toast is an info toast with a press target,
 * and an empty image URI means no icon.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Makes the usual kinds of toast.</summary>
public static class ToastFactory
{
    public static ToastData InfoToast(string body, string imageURI = "")
    {
        var toast = new ToastData();
        toast.SetBody(body);
        toast.SetIcon(imageURI);
        return toast;
    }

    public static ToastData LinkToast(string body, string uri, string imageURI = "")
    {
        var toast = InfoToast(body, imageURI);
        toast.SetURIOnClick(uri);
        return toast;
    }
}
