/*
 * Swaps the shown mesh for a duplicate on the first frame and puts a fresh collider on it, which
 * later clicks are cast against. A hit is brought into the object's own space, matched to the
 * nearest vertex, and marked there with a clone of the sphere. Without a visual that has a mesh,
 * the setup stops early and clicks only write a log line.
 */
using Engine;
using HVKT.Extensions;
using HVKT.Tools;

namespace HVKT.Model;

/// <summary>Gives its object a working copy of its mesh, and marks the vertex nearest to each click.</summary>
public sealed class MeshManipulator : Component, IClickHandler
{
    /// <summary>The main camera, unless another is given.</summary>
    public Camera? raycastingCamera;

    /// <summary>What the marker is a copy of.</summary>
    [FilledByScene]
    public SceneObject draggingSphere = null!;

    [FilledByScene]
    public string savePath = "Assets/";

    private SceneObject? vertexSphere;
    private int vertexSphereReferencingIndex;
    private Mesh? originalMesh;
    private Mesh? currentMesh;
    private MeshCollider? meshCollider;
    private Vector3[] originalVertices = [];
    private Vector3[] currentVertices = [];
    private Vector3 meshSize;
    private int vertexCount;

    /// <summary>
    /// Null until the first frame has made the copy.
    /// </summary>
    public Mesh? GetCurrentMesh() => currentMesh;

    public void SaveMesh() => SaveToDisk.SaveAssetToFile(currentMesh, savePath, "mesh");

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        Log.Info("OnPointerClick");
        // A click that misses returns here, so the last marker and index stay as they were.
        if (raycastingCamera is not { } camera || meshCollider?.Cast(camera.RayThrough(pointer.Position), camera.Far) is not { } hit)
            return;
        Log.Info("hit point = " + hit.Point.ToShortString());

        vertexSphereReferencingIndex = FindClosestVertexIndex(Owner.ToLocal(hit.Point));
        var vertex = currentVertices[vertexSphereReferencingIndex];
        // The old marker goes first, so that one at most is left on the object.
        vertexSphere.OrNull()?.Destroy();
        vertexSphere = draggingSphere.Clone().SetParent(Owner, vertex, "vertex");
        vertexSphere.IsActive = true;
        Log.Info("Closest point = " + vertex.ToShortString());
    }

    protected override void OnFirstFrame()
    {
        if (Get<MeshVisual>() is not { Mesh: { } shown } holder)
            return;
        originalMesh = shown;
        holder.Mesh = currentMesh = MeshGenerator.DuplicateMesh(originalMesh);
        meshSize = currentMesh.Bounds.Size;
        (originalVertices, currentVertices) = (originalMesh.Positions, currentMesh.Positions);
        vertexCount = originalVertices.Length;

        // The old colliders no longer match the working copy. They go before the new one is added,
        // or this loop would destroy that too.
        Owner.GetAll<Collider>().ForEach(collider => collider.DestroyNow());
        meshCollider = Owner.Add<MeshCollider>(collider => collider.Mesh = currentMesh);
        raycastingCamera = raycastingCamera.OrNull() ?? Camera.Main;
    }

    /// <summary>
    /// Measures each vertex in the object's own space; on a tie the lowest index wins. The check
    /// for no vertices is needed because MinBy throws on an empty sequence of numbers.
    /// </summary>
    private int FindClosestVertexIndex(Vector3 position)
    {
        Log.Info("position = " + position.ToShortString());
        return vertexCount == 0 ? -1 : Enumerable.Range(0, vertexCount).MinBy(index => Vector3.Distance(currentVertices[index], position));
    }
}
