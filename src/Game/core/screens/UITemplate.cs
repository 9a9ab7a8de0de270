namespace Oltar;

/// <summary>The stack of open screens of one kind, popups or full screens, and the pool of the closed ones.</summary>
public sealed class UITemplate<T> : Singleton<UITemplate<T>>
    where T : UIBase
{
    private readonly List<T> _UIPool = [];
    private readonly List<T> _UIList = [];

    /// <summary>The top of the stack, which has the focus.</summary>
    public T? CurrentUI => _UIList is [.., var top] ? top : null;

    /// <summary>The open screens, from the bottom up.</summary>
    public IReadOnlyList<T> Open => _UIList;

    /// <summary>Shows the screen whose template is named like its class.</summary>
    public TScreen? ShowUI<TScreen>(params UIParametar[] args)
        where TScreen : T => ShowUI(typeof(TScreen).Name, args) as TScreen;

    /// <summary>Shows a screen by its template's name; null when there is no such screen.</summary>
    public T? ShowUI(string name, params UIParametar[] args) => ShowUI(name, UIMgr.Get.ResourcePrefabPath, args);

    public T? ShowUI(string name, string folder, params UIParametar[] args)
    {
        if (Scenes.Find(name)?.Get<T>() is not { Duplication: false } active)
        {
            return OpenScreen(Parked(name) ?? Create(Templates.Find(folder + name)), args);
        }

        Fill(active, args);
        if (!_UIList.Contains(active))
        {
            Push(active);
        }

        return active;
    }

    public T? ShowUI(SceneObject template, params UIParametar[] args) => OpenScreen(Parked(template.Name) ?? Create(template), args);

    /// <summary>Takes a screen off the stack, wherever it stands, and parks it.</summary>
    public void Close(T screen)
    {
        _UIList.Remove(screen);
        screen.Owner.SetActive(false);
        screen.Owner.SetParent(UIPoll.GetUnlessClosing?.Owner, keepWorld: false);
        if (screen.IsAlive() && !_UIPool.Contains(screen))
        {
            _UIPool.Add(screen);
        }

        CurrentUI?.FocusIn();
    }

    /// <summary>Closes the top screen; a popup through its own <see cref="UIPopup.Close"/>.</summary>
    public void Close()
    {
        if (CurrentUI is UIPopup popup)
        {
            popup.Close();
        }
        else if (CurrentUI is { } screen)
        {
            Close(screen);
        }
    }

    public void CloseAll()
    {
        while (CurrentUI is not null)
        {
            Close();
        }
    }

    /// <summary>Forgets a screen whose object is being destroyed.</summary>
    public void Destroy(T screen)
    {
        _UIList.Remove(screen);
        _UIPool.Remove(screen);
    }

    private static T? Create(SceneObject? template)
    {
        if (template?.Get<T>() is not { } original)
        {
            return null;
        }

        var screen = original.Instantiate(CanvasOf(original));
        screen.Init();
        return screen;
    }

    private static SceneObject CanvasOf(T screen) => UIMgr.Get.Canvases[(int)screen.SortLayer]!.Owner;

    private static void Fill(T screen, UIParametar[] args)
    {
        screen.Opening();
        screen.Show(args);
        screen.Refresh();
        screen.FocusIn();
    }

    private T? Parked(string name) => _UIPool.Find(screen => screen.Owner.Name == name);

    private T? OpenScreen(T? screen, UIParametar[] args)
    {
        if (screen is null)
        {
            return null;
        }

        // On its canvas first, so that the screen fills itself with its final layout.
        screen.Owner.SetParent(CanvasOf(screen), keepWorld: false);
        screen.Owner.SetActive(true);
        _UIPool.Remove(screen);
        Fill(screen, args);

        // A screen that closed itself while it was being filled is parked again already.
        if (screen.Owner.IsActive)
        {
            screen.Owner.SetSiblingIndex(int.MaxValue);
            Push(screen);
        }

        return screen;
    }

    private void Push(T screen)
    {
        CurrentUI?.FocusOut();
        _UIList.Add(screen);
    }
}
