/*
 * Empties a loaded scene into another: OnSceneLoad finds the marker through TryGetTemporaryRoot,
 * moves it into the root's scene, hangs its children under ReparentDependenciesTo and destroys the
 * bare marker. Without a target or a marker it moves nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>Moves what a loaded scene holds under its marker into a UI scene root, a few objects a frame.</summary>
public sealed class ReparentSceneDependenciesLoadBehaviour(UISceneRoot uiSceneRoot) : SceneLoadBehaviour(uiSceneRoot)
{
    public const int MaxChildReparentForFrame = 10;

    private readonly UISceneRoot _uiSceneRoot = uiSceneRoot;

    public override IEnumerator OnSceneLoad(string scenePath)
    {
        Log.Print(TRVKCategory.Scene, LogVerbosity.VeryVerbose, $"{_uiSceneRoot.Name} Loaded dependency: {scenePath}");
        if (_uiSceneRoot.ReparentDependenciesTo is not { } parent || !TryGetTemporaryRoot(scenePath, out var marker)) yield break;

        if (marker.TryGet<UISceneRoot>(out _))
        {
            Log.Error(
                TRVKCategory.Scene,
                "TemporarySceneRoot could not be handled since the gameobject also has a 'SceneRoot' that will be loading dependencies. Seperate these two components");
            yield break;
        }

        // Read before the move, after which the marker's scene is the root's own.
        string source = marker.SceneObject.Scene.Name;
        Scenes.Move(marker.SceneObject, _uiSceneRoot.SceneObject.Scene);
        for (int moved = 1; marker.Transform.ChildCount > 0; moved++)
        {
            // SetParent takes the child away from the marker, so index 0 is a new child each time
            // and the loop ends.
            var child = marker.Transform.GetChild(0);
            child.SetParent(parent.Transform);
            // Later children land ahead of earlier ones: under a parent holding X, moving A, B and
            // C gives X, C, B, A.
            child.SiblingIndex = 1;
            if (moved % (MaxChildReparentForFrame + 1) == 0) yield return null;
        }

        Log.Print(TRVKCategory.Game, LogVerbosity.VeryVerbose, $"Finished reparenting scene {source} to {_uiSceneRoot.Name}");
        marker.SceneObject.Destroy();
        yield return null;
    }

    public bool TryGetTemporaryRoot(string scenePath, [NotNullWhen(true)] out TemporarySceneRoot? marker)
    {
        marker = null;
        // Keeps what follows the last slash; without one, LastIndexOf gives -1 and the slice
        // starts at 0, keeping the whole path.
        if (Scenes.Find(scenePath[(scenePath.LastIndexOf('/') + 1)..]) is { IsLoaded: true } scene)
            marker = scene.Roots.Select(root => root.Get<TemporarySceneRoot>()).FirstOrDefault(found => found is not null);
        else
            Log.Error(TRVKCategory.Scene, $"{_uiSceneRoot.Name} Loaded dependency error : {scenePath} - Scene is not valid or loaded");
        return marker is not null;
    }
}
