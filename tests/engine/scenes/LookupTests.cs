/*
 * Checks that a component is found by its own class, by a base class and by an interface, and that
 * TryGetAbove searches from the object itself up through its parents, while TryGet stays on the
 * object.
 */
namespace Quirkvat.Engine.Tests;

public class LookupTests
{
    private interface IMarked;

    private sealed class Marked : Component, IMarked;

    private class Open : Component;

    private sealed class Derived : Open;

    [Fact]
    public void AComponentIsFoundByItsOwnTypeAndByWhatItDerivesFrom()
    {
        var (box, marked, derived, body) = (new BoxCollider(), new Marked(), new Derived(), new Body());
        var child = new SceneObject("Child", box, marked, derived);
        _ = new SceneObject("Parent", body, child);

        Assert.Same(box, child.TryGet<BoxCollider>());
        Assert.Same(box, child.TryGet<Collider>());
        Assert.Same(marked, child.TryGet<IMarked>());
        Assert.Same(derived, child.TryGet<Open>());
        Assert.Same(derived, child.TryGet<Derived>());
        Assert.Null(child.TryGet<CapsuleCollider>());
        // Body hangs on the parent, so the child's own lookup gives null.
        Assert.Null(child.TryGet<Body>());
        Assert.Same(body, child.TryGetAbove<Body>());
        Assert.Same(box, child.TryGetAbove<Collider>());
    }
}
