namespace Holdline.UI;

/// <summary>Owns every screen: one cached instance per type, a stack of those that are open, and the events between them.</summary>
public sealed partial class FormMgr : SceneSingleton<FormMgr>
{
    static readonly Dictionary<string, Type> FormTypes =
        Discover.TypesOf<Form>(typeof(Form).Assembly).ToDictionary(type => KeyOf(type.Name));

    readonly List<Form> mFormStack = [];
    readonly Dictionary<string, Form> mCacheForms = [];

    /// <summary>The open forms, the oldest first.</summary>
    public IReadOnlyList<Form> Stack => mFormStack;

    /// <summary>The cache key of a form type, which also names its object.</summary>
    public static string KeyOf(string typeName) => "Form/" + typeName;

    public Canvas GetRoot() => Canvas.Current;

    /// <summary>The cached instance for a key, made on first use, and always deactivated.</summary>
    public Form? GetFreeInCache(string key) => FormTypes.TryGetValue(key, out var type) ? Fetch(type) : null;

    /// <summary>
    /// Opens a full screen. One that is open already closes everything above it and shows itself anew; one that lay under others
    /// comes back as it does when what covered it closes.
    /// </summary>
    public T pushForm<T>(params object?[] param) where T : Form, new()
    {
        var form = GetFormFromStack<T>();
        var returning = form != null && form != GetTopForm();
        if (form == null)
        {
            form = (T)Fetch(typeof(T));
            if (GetTopForm() is { isPopForm: true })
                PopForm();
            else
                GetTopForm()?.Show(false);
            mFormStack.Add(form);
        }
        PopFormUntilName<T>();
        form.Show(false);
        form.param = param;
        // In front before it shows, so that whatever its showing opens lands in front of it.
        Raise(form);
        if (returning)
            form.Return();
        else
            form.Show(true);
        Restack();
        return form;
    }

    /// <summary>Opens a pop-up over the current form, which stays visible. One that is open already is shown anew.</summary>
    public T pushPopForm<T>(params object?[] param) where T : Form, new()
    {
        if (GetFormFromStack<T>() is not { } form)
        {
            form = (T)Fetch(typeof(T));
            form.isPopForm = true;
            form.LocalPosition = Vector3.Zero;
            mFormStack.Add(form);
        }
        form.Active = false;
        form.param = param;
        Raise(form);
        form.Show(true);
        Restack();
        return form;
    }

    /// <summary>Closes the top form and shows the one beneath.</summary>
    public Form? PopForm()
    {
        if (GetTopForm() is not { } top)
            return null;
        Remove(mFormStack.Count - 1);
        GetTopForm()?.Return();
        return top;
    }

    /// <summary>Closes the topmost form whose name contains the type's, and shows nothing in its place.</summary>
    public void PopForm(Type type)
    {
        if (mFormStack.FindLastIndex(form => Matches(form, type)) is >= 0 and var index)
            Remove(index);
    }

    public void PopFormUntilName<T>() where T : Form
    {
        while (mFormStack.Count > 0 && !IsTopFormInStackByName<T>())
            Remove(mFormStack.Count - 1);
        if (mFormStack.Count == 0)
            Debuger.LogError("#=====ERROR:FormStack is empty!======");
    }

    public Form? GetTopForm() => mFormStack.Count > 0 ? mFormStack[^1] : null;

    /// <summary>Whether the top form's name contains the type's: the battle's result form also counts as the battle form.</summary>
    public bool IsTopFormInStackByName<T>() where T : Form => GetTopForm() is { } top && Matches(top, typeof(T));

    public T? GetFormFromStack<T>() where T : Form => GetFormFromStackByName(typeof(T).Name) as T;

    /// <summary>The open form of exactly that type name, or such a child of an open form.</summary>
    public Form? GetFormFromStackByName(string name)
    {
        var key = KeyOf(name);
        return Enumerable.Reverse(mFormStack).SelectMany(form => form.mListChildForm.Prepend(form))
            .FirstOrDefault(form => form.Name == key);
    }

    /// <summary>Removes a form for good; the next request for its type makes a new one.</summary>
    public void UnloadInCache(Form form)
    {
        if (mCacheForms.Remove(KeyOf(form.GetType().Name), out var cached))
            PopForm(form.GetType());
        (cached ?? form).Destroy();
    }

    /// <summary>Tells every open form at once, the oldest first and each before its children; also those that a handler opens.</summary>
    public void SendUIEvent(GameEvent type, params object?[] param)
    {
        for (var i = 0; i < mFormStack.Count; i++)
        {
            var form = mFormStack[i];
            form.Hear(type, param);
            foreach (var child in form.mListChildForm)
                child.Hear(type, param);
        }
    }

    /// <summary>
    /// Every pop-up under another's dimmer steps back behind the nearest such one, and a page beneath clears that one's edges; the
    /// others come forward. A form that has gone at once is gone from sight, so the one beneath comes forward at once too; one
    /// that is still on its way out is followed. The notice, in front of them all, lies over the top one.
    /// </summary>
    internal void Restack(bool atOnce = false)
    {
        Form? cover = mFormNotice is { } notice && notice.IsShow() && !notice.IsClosing ? notice : null;
        for (var i = mFormStack.Count - 1; i >= 0; i--)
        {
            var form = mFormStack[i];
            form.Recede(cover, atOnce);
            if (form.Dims && form.IsShow() && !form.IsClosing)
                cover = form;
        }
    }

    static bool Matches(Form form, Type type) => form.Name.Contains(type.Name, StringComparison.Ordinal);

    Form Fetch(Type type)
    {
        var key = KeyOf(type.Name);
        if (!mCacheForms.TryGetValue(key, out var form))
            GetRoot().Add(mCacheForms[key] = form = (Form)Activator.CreateInstance(type)!);
        return form.Hidden();
    }

    void Remove(int index)
    {
        var form = mFormStack[index];
        mFormStack.RemoveAt(index);
        form.Show(false);
        Restack(atOnce: true);
    }
}
