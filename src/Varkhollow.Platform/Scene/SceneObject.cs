namespace Varkhollow.Platform;

/// <summary>A named node of the scene, with a place, components and children.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Scene? scene;

    internal SceneObject(string name, bool active = true) => (Name, Active) = (name, active);

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It is shown only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Rearranged();
        }
    }

    public bool IsShown { get; private set; }

    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Goes up whenever anything below this object is added, removed, moved in the tree, shown or hidden.</summary>
    public int TreeVersion { get; private set; }

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T found) return found;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (scene is null) return component;

        scene.Register(component);
        component.OnCreate();
        if (IsShown) component.OnShow();
        Rearranged();
        return component;
    }

    /// <summary>
    /// Makes the object the last child of <paramref name="parent"/>; under its present parent it moves to the end.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Detach();
        Parent = parent ?? scene?.Root;
        Parent?.children.Add(this);
        if (keepWorldPlace) (Position, Rotation) = (position, rotation);
        Rearranged();
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Puts a copy in the scene, with this object's authored fields and none of its listeners.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Admit(Cloner.Copy(this), parent);

    /// <summary>Removes the object and its children at the end of the frame. Destroying it again does nothing.</summary>
    public void Destroy() => scene?.Destroy(this);

    public override string ToString() => Name;

    internal void Join(Scene owner) => (scene, IsShown) = (owner, Active && Parent is not { IsShown: false });

    internal void Leave() => (scene, IsShown, IsGone) = (null, false, true);

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.CountChange();
    }

    void Rearranged()
    {
        CountChange();
        RefreshShown();
    }

    void CountChange()
    {
        for (SceneObject? node = this; node is not null; node = node.Parent) node.TreeVersion++;
    }

    void RefreshShown()
    {
        bool shown = scene is not null && Active && Parent is not { IsShown: false };
        if (shown == IsShown) return;

        IsShown = shown;
        for (int i = 0; i < components.Count; i++)
            if (shown) components[i].OnShow();
            else components[i].OnHide();
        for (int i = 0; i < children.Count; i++) children[i].RefreshShown();
    }
}
