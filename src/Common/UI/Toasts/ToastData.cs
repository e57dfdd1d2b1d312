namespace Tolvenak.Common.Runtime;

/// <summary>Describes a toast for the <see cref="ToastManager"/> to show.</summary>
public sealed class ToastData
{
    /// <summary>Set by the manager; called with the guid when the view has slid out.</summary>
    public Action<string>? OnFinish;

    /// <summary>Called each time a view of the toast is spawned.</summary>
    public Action? ToastAction;

    public string Guid { get; private set; } = "";

    public string Type { get; private set; } = "";

    public string Title { get; private set; } = "";

    public string Body { get; private set; } = "";

    /// <summary>The asset key of the icon, or empty.</summary>
    public string IconURI { get; private set; } = "";

    /// <summary>The deep link that a press follows, or empty.</summary>
    public string OnPressedURI { get; private set; } = "";

    public void SetGuid(string guid) => Guid = guid;

    public void SetType(string type) => Type = type;

    public void SetTitle(string title) => Title = title;

    public void SetBody(string body) => Body = body;

    public void SetIcon(string uri) => IconURI = uri;

    public void SetURIOnClick(string uri) => OnPressedURI = uri;
}
