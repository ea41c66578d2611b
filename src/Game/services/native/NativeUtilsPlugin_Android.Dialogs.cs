/*
 * Builds Android alert dialogs through the Java bridge. NewDialog sets up the builder, its callers
 * add buttons and show it, and AndroidOnClickListener carries the button presses back into C#.
 */
namespace VelmoraKit.Native;

public sealed partial class NativeUtilsPlugin_Android
{
    public void OpenReviewDialog(
        string appId,
        string title,
        string message,
        string okButton,
        string cancelButton,
        Action<bool>? callback
    )
    {
        // The store page opens before the callback hears true.
        var agreed = new AndroidOnClickListener(_ =>
        {
            OpenReview(appId);
            callback?.Invoke(true);
        });
        using var dialog = NewDialog(title, message);
        dialog.Call("setPositiveButton", okButton, agreed);
        dialog.Call(
            "setNegativeButton",
            cancelButton,
            new AndroidOnClickListener(_ => callback?.Invoke(false))
        );
        dialog.Call("show");
    }

    public void Alert(string title, string message)
    {
        using var dialog = NewDialog(title, message);
        // With a null listener the button just closes the dialog.
        dialog.Call("setPositiveButton", "OK", null);
        dialog.Call("show");
    }

    /// <summary>
    /// The caller owns the returned builder and disposes it.
    /// </summary>
    private IJavaObject NewDialog(string title, string message)
    {
        using var activity = Activity();
        var builder = java.New("android.app.AlertDialog$Builder", activity);
        builder.Call("setTitle", title);
        builder.Call("setMessage", message);
        return builder;
    }

    public sealed class AndroidOnClickListener(Action<int> action)
        : JavaProxy("android.content.DialogInterface$OnClickListener")
    {
        public void onClick(IJavaObject? dialog, int which) => action(which);

        public override void Invoke(string method, object?[] arguments)
        {
            // Java calls arrive by method name, so onClick must keep Android's spelling; a call
            // with another name or argument shape is ignored.
            if (method == nameof(onClick) && arguments is [var dialog, int which])
                onClick(dialog as IJavaObject, which);
        }
    }
}
