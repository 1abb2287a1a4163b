using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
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
/// <remarks>
/// A fixture that the game moves out of its fat box, as a lift does every few steps, is kept in a short list from then on
/// instead of the tree. Putting it back into a tree of a thousand walls cost more than a microsecond each time, on caches
/// that are cold at every tick. Its fat box grows and moves by the tree's own rule, so every contact begins and ends in the
/// same step as before; only the order in which a query meets the fixtures differs. Its node stays in the tree, far beyond
/// any level, to keep its number.
/// </remarks>
internal sealed class BroadPhase : IBroadPhase
{
    private const int Gone = -1;
    private const float Parking = 1e6f;

    private static readonly AABB Parked = new(new SolverVector(Parking), new SolverVector(Parking));

    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _pairWithFound;
    private readonly BroadPhaseQueryCallback _passQuery;
    private readonly BroadPhaseRayCastCallback _passRay;
    private readonly List<int> _moved = [];
    private readonly List<ProxyPair> _pairs = [];
    private readonly ProxySet<None> _dynamic = new();

    // The fixtures that are kept out of the tree, with their fat boxes.
    private readonly ProxySet<AABB> _loose = new();

    private int _moving;
    private BroadPhaseQueryCallback? _query;
    private bool _queryStopped;
    private BroadPhaseRayCastCallback? _ray;
    private float _rayFraction;

    public BroadPhase() => (_pairWithFound, _passQuery, _passRay) = (PairWithFound, PassQuery, PassRay);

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
        _dynamic.Remove(proxy);
        _loose.Remove(proxy);
        ProxyCount--;
        _tree.RemoveProxy(proxy);
    }

    public void MoveProxy(int proxy, ref AABB aabb, SolverVector displacement)
    {
        if (!_loose.Contains(proxy))
        {
            if (IsDynamic(proxy))
            {
                if (_tree.MoveProxy(proxy, ref aabb, displacement))
                    _moved.Add(proxy);
                return;
            }
            _tree.GetFatAABB(proxy, out var fat);
            if (fat.Contains(ref aabb))
                return;
            var parked = Parked;
            _tree.MoveProxy(proxy, ref parked, SolverVector.Zero);
            _loose.Add(proxy, fat);
        }

        ref var box = ref _loose[proxy];
        if (box.Contains(ref aabb))
            return;
        box = Fatten(aabb, displacement);
        _moved.Add(proxy);
    }

    /// <summary>Also called on each of a body's proxies when the body changes its kind.</summary>
    public void TouchProxy(int proxy)
    {
        _moved.Add(proxy);
        Classify(proxy);
    }

    public void SetProxy(int proxy, ref FixtureProxy node)
    {
        _tree.SetUserData(proxy, node);
        Classify(proxy);
    }

    public FixtureProxy GetProxy(int proxy) => _tree.GetUserData(proxy);

    public void GetFatAABB(int proxy, out AABB aabb)
    {
        if (_loose.Contains(proxy))
            aabb = _loose[proxy];
        else
            _tree.GetFatAABB(proxy, out aabb);
    }

    public bool TestOverlap(int proxyA, int proxyB)
    {
        GetFatAABB(proxyA, out var a);
        GetFatAABB(proxyB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        var outer = (_query, _queryStopped);
        (_query, _queryStopped) = (callback, false);
        _tree.Query(_passQuery, ref aabb);
        var proxies = _loose.Proxies;
        var boxes = _loose.Values;
        for (int i = 0; i < boxes.Length && !_queryStopped; i++)
        {
            if (AABB.TestOverlap(ref boxes[i], ref aabb))
                _queryStopped = !callback(proxies[i]);
        }
        (_query, _queryStopped) = outer;
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        var outer = (_ray, _rayFraction);
        (_ray, _rayFraction) = (callback, input.MaxFraction);
        _tree.RayCast(_passRay, ref input);
        var proxies = _loose.Proxies;
        var boxes = _loose.Values;
        for (int i = 0; i < boxes.Length && _rayFraction > 0; i++)
        {
            var ray = input with { MaxFraction = _rayFraction };
            var (start, end) = (ray.Point1, ray.Point1 + ray.MaxFraction * (ray.Point2 - ray.Point1));
            SolverVector.Min(ref start, ref end, out var lower);
            SolverVector.Max(ref start, ref end, out var upper);
            var reach = new AABB(lower, upper);
            if (AABB.TestOverlap(ref boxes[i], ref reach))
                PassRay(ref ray, proxies[i]);
        }
        (_ray, _rayFraction) = outer;
    }

    public void ShiftOrigin(SolverVector newOrigin)
    {
        _tree.ShiftOrigin(newOrigin);
        foreach (ref var box in _loose.Values)
            (box.LowerBound, box.UpperBound) = (box.LowerBound - newOrigin, box.UpperBound - newOrigin);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairs.Clear();
        for (int i = 0; i < _moved.Count; i++)
        {
            _moving = _moved[i];
            if (_moving == Gone)
                continue;
            GetFatAABB(_moving, out var box);
            if (IsDynamic(_moving))
            {
                Query(_pairWithFound, ref box);
                continue;
            }
            // Without a dynamic body among them, the solver makes no contact of a pair.
            foreach (int other in _dynamic.Proxies)
            {
                if (TestOverlap(_moving, other))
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

    // The tree's own rule for the box that a proxy may move in before it is moved again.
    private static AABB Fatten(AABB aabb, SolverVector displacement)
    {
        var margin = new SolverVector(Settings.AABBExtension);
        var (lower, upper) = (aabb.LowerBound - margin, aabb.UpperBound + margin);
        var ahead = Settings.AABBMultiplier * displacement;
        if (ahead.X < 0)
            lower.X += ahead.X;
        else
            upper.X += ahead.X;
        if (ahead.Y < 0)
            lower.Y += ahead.Y;
        else
            upper.Y += ahead.Y;
        return new AABB(lower, upper);
    }

    private bool PassQuery(int proxy)
    {
        _queryStopped = !_query!(proxy);
        return !_queryStopped;
    }

    // As the tree does: nothing is looked at further than the nearest fraction returned, and none after a zero.
    private float PassRay(ref RayCastInput input, int proxy)
    {
        float fraction = _ray!(ref input, proxy);
        if (fraction >= 0)
            _rayFraction = fraction;
        return fraction;
    }

    private bool PairWithFound(int proxy)
    {
        if (proxy != _moving)
            _pairs.Add(new ProxyPair(Math.Min(proxy, _moving), Math.Max(proxy, _moving)));
        return true;
    }

    private bool IsDynamic(int proxy) => _tree.GetUserData(proxy).Fixture.Body.BodyType == BodyType.Dynamic;

    private void Classify(int proxy)
    {
        if (IsDynamic(proxy))
            _dynamic.Add(proxy, default);
        else
            _dynamic.Remove(proxy);
    }

    /// <summary>Ordered as the solver orders its own: by the second proxy, then the first.</summary>
    private readonly record struct ProxyPair(int A, int B) : IComparable<ProxyPair>
    {
        public int CompareTo(ProxyPair other) => B != other.B ? B.CompareTo(other.B) : A.CompareTo(other.A);
    }

    private readonly record struct None;

    /// <summary>
    /// Proxies with a value each, in no order that matters. Finding, adding or removing one costs the same at any size.
    /// </summary>
    private sealed class ProxySet<T>
    {
        private int[] _proxies = new int[16];
        private T[] _values = new T[16];

        // For each proxy its place in the set, counted from one; zero if it is not there.
        private int[] _places = new int[64];

        public int Count { get; private set; }

        public ReadOnlySpan<int> Proxies => _proxies.AsSpan(0, Count);

        public Span<T> Values => _values.AsSpan(0, Count);

        public ref T this[int proxy] => ref _values[_places[proxy] - 1];

        public bool Contains(int proxy) => proxy < _places.Length && _places[proxy] > 0;

        public void Add(int proxy, T value)
        {
            if (Contains(proxy))
                return;
            if (proxy >= _places.Length)
                Array.Resize(ref _places, Math.Max(2 * _places.Length, proxy + 1));
            if (Count == _proxies.Length)
                (_proxies, _values) = (Grown(_proxies), Grown(_values));
            (_proxies[Count], _values[Count]) = (proxy, value);
            _places[proxy] = ++Count;
        }

        public void Remove(int proxy)
        {
            if (!Contains(proxy))
                return;
            int place = _places[proxy] - 1;
            int last = --Count;
            (_proxies[place], _values[place]) = (_proxies[last], _values[last]);
            _places[_proxies[place]] = place + 1;
            _places[proxy] = 0;
        }

        private static TItem[] Grown<TItem>(TItem[] items)
        {
            Array.Resize(ref items, 2 * items.Length);
            return items;
        }
    }
}
