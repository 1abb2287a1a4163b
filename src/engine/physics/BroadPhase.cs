using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Quirkvat.Engine;

/// <summary>
/// Finds the fixtures whose boxes have come to overlap, for the solver to make contacts of, as the solver's own search
/// does, but sooner where a static or kinematic fixture has moved. Such a fixture can only touch a dynamic one, so it is
/// tried against those alone rather than looked up in the whole tree: a turning bar is moved by the game in every step,
/// and its box overlaps many walls. The pairs are handed over in the same order as by the solver's own search, so that
/// every level plays the same.
/// </summary>
internal sealed class BroadPhase : IBroadPhase
{
    private const int Gone = -1;

    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _pairWithFound;
    private readonly List<int> _moved = [];
    private readonly List<ProxyPair> _pairs = [];

    // The proxies of dynamic bodies, and for each proxy its place in that list, counted from one; zero if not there.
    private readonly List<int> _dynamic = [];
    private int[] _placeInDynamic = new int[64];

    private int _moving;

    public BroadPhase() => _pairWithFound = PairWithFound;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int proxy = _tree.AddProxy(ref aabb);
        ProxyCount++;
        _moved.Add(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxy)
    {
        for (int i = 0; i < _moved.Count; i++)
        {
            if (_moved[i] == proxy)
                _moved[i] = Gone;
        }
        Classify(proxy, isDynamic: false);
        ProxyCount--;
        _tree.RemoveProxy(proxy);
    }

    public void MoveProxy(int proxy, ref AABB aabb, SolverVector displacement)
    {
        if (_tree.MoveProxy(proxy, ref aabb, displacement))
            _moved.Add(proxy);
    }

    /// <summary>Also called on each of a body's proxies when the body changes its kind.</summary>
    public void TouchProxy(int proxy)
    {
        _moved.Add(proxy);
        Classify(proxy, IsDynamic(proxy));
    }

    public void SetProxy(int proxy, ref FixtureProxy node)
    {
        _tree.SetUserData(proxy, node);
        Classify(proxy, IsDynamic(proxy));
    }

    public FixtureProxy GetProxy(int proxy) => _tree.GetUserData(proxy);

    public void GetFatAABB(int proxy, out AABB aabb) => _tree.GetFatAABB(proxy, out aabb);

    public bool TestOverlap(int proxyA, int proxyB) => _tree.TestFatAABBOverlap(proxyA, proxyB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        _tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin) => _tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairs.Clear();
        for (int i = 0; i < _moved.Count; i++)
        {
            _moving = _moved[i];
            if (_moving == Gone)
                continue;
            _tree.GetFatAABB(_moving, out var box);
            if (IsDynamic(_moving))
            {
                _tree.Query(_pairWithFound, ref box);
                continue;
            }
            // Without a dynamic body among them, the solver makes no contact of a pair.
            foreach (int other in _dynamic)
            {
                if (_tree.TestFatAABBOverlap(_moving, other))
                    PairWithFound(other);
            }
        }
        _moved.Clear();

        var pairs = CollectionsMarshal.AsSpan(_pairs);
        pairs.Sort();
        for (int i = 0; i < pairs.Length; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                callback(pairs[i].A, pairs[i].B);
        }
    }

    private bool PairWithFound(int proxy)
    {
        if (proxy != _moving)
            _pairs.Add(new ProxyPair(Math.Min(proxy, _moving), Math.Max(proxy, _moving)));
        return true;
    }

    private bool IsDynamic(int proxy) => _tree.GetUserData(proxy).Fixture.Body.BodyType == BodyType.Dynamic;

    private void Classify(int proxy, bool isDynamic)
    {
        if (proxy >= _placeInDynamic.Length)
            Array.Resize(ref _placeInDynamic, Math.Max(2 * _placeInDynamic.Length, proxy + 1));
        int place = _placeInDynamic[proxy];
        if (isDynamic == place > 0)
            return;
        if (isDynamic)
        {
            _dynamic.Add(proxy);
            _placeInDynamic[proxy] = _dynamic.Count;
            return;
        }
        int last = _dynamic[^1];
        _dynamic[place - 1] = last;
        _placeInDynamic[last] = place;
        _dynamic.RemoveAt(_dynamic.Count - 1);
        _placeInDynamic[proxy] = 0;
    }

    /// <summary>Ordered as the solver orders its own: by the second proxy, then the first.</summary>
    private readonly record struct ProxyPair(int A, int B) : IComparable<ProxyPair>
    {
        public int CompareTo(ProxyPair other) => B != other.B ? B.CompareTo(other.B) : A.CompareTo(other.A);
    }
}
