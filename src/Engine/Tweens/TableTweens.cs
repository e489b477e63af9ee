/*
 * Runs the table tweens: TableEntry holds one request and the values it moves between, and
 * TableTweens keeps the list and steps it. A request rents an entry, fills its Args, calls Set and
 * then Add. Each Step lets an entry wait out its delay, settles conflicts, calls Begin to read the
 * ends, and from then on calls Apply and sends the callbacks. Punches and shakes do not write the
 * transform; they register as offset sources with the shake state, which sums them. Ending a tween
 * only sets Done; Step takes the entry out, rests it for one pass and then pools it.
 */
using System.Numerics;

namespace Scoopville.Engine;

// One table tween: its request as asked, and once started, the values it runs between.
// Entries and their argument tables are reused once their tween has gone (see TableTweens).
sealed class TableEntry : IOffsetSource
{
    /// <summary>
    /// Null while the entry lies in the pool.
    /// </summary>
    public Entity Target = null!;
    public TableKind Kind;
    public TableForm Form;
    /// <summary>
    /// Read again when the tween starts and at every callback, and compared by Settle, so it must
    /// stay unchanged until the entry is cleared.
    /// </summary>
    public readonly Args Args = new();
    public int CreatedFrame;
    /// <summary>
    /// Done is the one mark of an ended tween, set by its end, Stop, Settle, a failure or a
    /// destroyed target. Other code must skip Done entries, because they stay listed until the next
    /// Step.
    /// </summary>
    public bool Started, Paused, Done;
    /// <summary>
    /// Waited and LegTime grow only while the tween is unpaused and its object active. LegTime
    /// counts within the current leg, not over all loops.
    /// </summary>
    public float Waited, Delay, Time = 1f, LegTime;
    public bool Reverse, Local;
    public Ease Ease = Ease.OutExpo;
    public TableLoop Loop;

    // Move, rotate (z), scale, value: a vector from -> to. Colour and fade: one pair per tinted part.
    Vector4 from, to;
    /// <summary>
    /// Matters to value tweens only: it decides the type that CurrentValue hands out.
    /// </summary>
    ValueShape shape;
    /// <summary>
    /// These three lists run in step: index i is one part, its start colour and its end colour.
    /// </summary>
    readonly List<ITinted> tinted = new();
    readonly List<Color> tintFrom = new(), tintTo = new();
    Vector3 offset;
    // Which of x, y, z the request names: only those are written, so tweens of other axes can run alongside.
    bool writeX = true, writeY = true, writeZ = true;

    enum ValueShape { Float, Vector2, Vector3, Color }

    // Takes a request whose arguments are already in Args.
    public void Set(Entity target, TableKind kind, TableForm form)
    {
        // Clear drops only references and arguments, so the flags, times and ends of the entry's
        // previous tween are reset here. A Done left set would remove the new tween in its first
        // pass.
        Target = target; Kind = kind; Form = form;
        CreatedFrame = 0;
        Started = Paused = Done = Reverse = false;
        Waited = LegTime = 0f;
        from = to = current = Vector4.Zero;
        shape = ValueShape.Float;
        tinted.Clear(); tintFrom.Clear(); tintTo.Clear();
        offset = Vector3.Zero;
        writeX = writeY = writeZ = true;
        Delay = MathF.Max(0f, Args.Float("delay", 0f));
        Time = MathF.Max(0f, Args.Float("time", 1f));
        Local = Args.Bool("islocal", false);
        Loop = ReadLoop(Args);
        Ease = Ease.OutExpo;
        // Takes an Ease value or anything whose text names one; out-expo is the fallback.
        if (Args.TryGetValue("easetype", out var e) && e != null)
            Ease = e is Ease given ? given : Easing.Parse(e.ToString(), Ease.OutExpo);
    }

    // Lets go of the objects it pointed at, so a pooled entry keeps nothing alive.
    public void Clear()
    {
        Target = null!;
        Args.Clear();
        tinted.Clear();
    }

    /// <summary>
    /// Hyphens, spaces and case are ignored, so "ping-pong", "Ping Pong" and "pingPong" all give
    /// PingPong.
    /// </summary>
    static TableLoop ReadLoop(Args args)
    {
        if (!args.TryGetValue("looptype", out var v) || v == null) return TableLoop.None;
        if (v is TableLoop l) return l;
        var s = v.ToString()!.Replace("-", "").Replace(" ", "");
        if (Enum.TryParse<TableLoop>(s, true, out var parsed)) return parsed;
        Log.Warning($"Unknown looptype '{v}', using none.");
        return TableLoop.None;
    }

    public bool IsOffset => Form is TableForm.Punch or TableForm.Shake;
    public Vector3 Offset => offset;
    /// <summary>
    /// The shake state asks this on each pass and drops the entry once it is false. Done is tested
    /// first, so an ended entry never touches its Target here.
    /// </summary>
    public bool Live => !Done && Target.Alive;

    // "move", "punch", "moveto", "punchposition", "shakerotation", "colour"...
    public bool Matches(string? name)
    {
        // No name matches every tween; this is how Stop and Pause act on a whole object.
        if (name == null) return true;
        var n = name.Replace(" ", "").ToLowerInvariant();
        string kind = Kind switch { TableKind.Move => "move", TableKind.Rotate => "rotate", TableKind.Scale => "scale", TableKind.Color => "color", TableKind.Fade => "fade", _ => "value" };
        if (IsOffset)
        {
            // Offsets answer only to their form: a position punch matches "punch" and
            // "punchposition", but not "move".
            string form = Form == TableForm.Punch ? "punch" : "shake";
            string what = Kind switch { TableKind.Move => "position", TableKind.Rotate => "rotation", _ => "scale" };
            return n == form || n == form + what;
        }
        // Accepts the other spelling by swapping the first six letters: "colourto" becomes
        // "colorto".
        if (Kind == TableKind.Color && n.StartsWith("colour")) n = "color" + n[6..];
        return n == kind || n == kind + Form.ToString().ToLowerInvariant();
    }

    // ---- start: read where the object is, work out where it goes ----

    public void Begin()
    {
        // Runs once, after the delay, so the tween sets out from where the object is by then and
        // not from where it was when asked.
        Started = true;
        var t = Target.Transform;
        switch (Kind)
        {
            case TableKind.Move:
            {
                var now = Local ? t.LocalPosition : t.Position;
                from = new Vector4(now, 0f);
                // By starts from zero and lets Aim add the current position; the other forms start
                // from the current position, so unnamed axes stay put. At (1, 2, 0) with "x" 2, To
                // gives (2, 2, 0) and By gives (3, 2, 0).
                to = IsOffset ? from : new Vector4(Aim(now, "position", Form == TableForm.By ? Vector3.Zero : now, Form == TableForm.By), 0f);
                break;
            }
            case TableKind.Rotate:
            {
                float now = Local ? t.LocalAngle : t.Angle;
                from = new Vector4(0f, 0f, now, 0f);
                if (!IsOffset)
                {
                    if (Form == TableForm.By)
                    {
                        // The amount is in whole turns: 0.25 adds 90 degrees.
                        var turns = Amount(Vector3.Zero);
                        to = from + new Vector4(0f, 0f, turns.Z * 360f, 0f);
                    }
                    else to = new Vector4(0f, 0f, RotationArg(now), 0f);
                }
                break;
            }
            case TableKind.Scale:
            {
                // Scale-by multiplies, which is why the fallback is one: (2, 2, 1) with "x" 1.5
                // ends at (3, 2, 1).
                var now = t.LocalScale;
                from = new Vector4(now, 0f);
                if (!IsOffset)
                    to = Form == TableForm.By ? new Vector4(now * Amount(Vector3.One), 0f) : new Vector4(Aim(now, "scale", now, false), 0f);
                break;
            }
            case TableKind.Color:
            case TableKind.Fade:
                CollectTinted();
                break;
            case TableKind.Value:
                ReadValueEnds();
                break;
        }
        // For a punch or shake `to` holds the strength per axis, not an end value.
        if (IsOffset) to = new Vector4(Amount(Vector3.Zero), 0f);
        // "speed" wins over "time": units or degrees per second over the whole way.
        float speed = Args.Float("speed", 0f);
        // Ten units at speed 4 take 2.5 s. If the object is already there the distance, and so
        // Time, is zero, and the leg completes at once.
        if (speed > 0f && !IsOffset && Kind is TableKind.Move or TableKind.Rotate or TableKind.Scale)
            Time = Vector4.Distance(from, to) / speed;
        // The ends are swapped, so the first Apply jumps to the asked value and the tween travels
        // back to where the object was. Speed is worked out before this, which is harmless as the
        // distance is the same both ways.
        if (Form == TableForm.From)
        {
            (from, to) = (to, from);
            for (int i = 0; i < tintFrom.Count; i++) (tintFrom[i], tintTo[i]) = (tintTo[i], tintFrom[i]);
        }
    }

    // "x", "y", "z" over `keep`; "position"/"scale" (a vector, a number or an object) sets all three.
    Vector3 Aim(Vector3 now, string vectorKey, Vector3 keep, bool add)
    {
        var v = keep;
        if (Args.TryGetValue(vectorKey, out var whole) && whole != null)
            v = whole switch
            {
                Vector3 p => p,
                Vector2 p => new Vector3(p, keep.Z),
                float or double or int => new Vector3(Args.Float(vectorKey, 1f)),
                Transform tr => vectorKey == "scale" ? tr.LocalScale : Local ? tr.LocalPosition : tr.Position,
                Entity en => vectorKey == "scale" ? en.Transform.LocalScale : Local ? en.Transform.LocalPosition : en.Transform.Position,
                _ => keep,
            };
        // For By, "amount" replaces "position" altogether; single axes still go over either.
        if (add && Args.Has("amount")) v = Amount(Vector3.Zero);
        // With no whole vector given, only the named axes are written. MoveTo with just "x" leaves
        // y and z to whatever else moves them.
        if (!Args.Has(vectorKey) && !(add && Args.Has("amount")))
            (writeX, writeY, writeZ) = (Args.Has("x"), Args.Has("y"), Args.Has("z"));
        v.X = Args.Float("x", v.X);
        v.Y = Args.Float("y", v.Y);
        v.Z = Args.Float("z", v.Z);
        return add ? now + v : v;
    }

    // "amount" (a vector or a number) with "x", "y", "z" over it.
    Vector3 Amount(Vector3 fallback)
    {
        // The fallback fills axes nobody named: zero where amounts are added, one where they
        // multiply. A plain number goes to z alone for rotation and to all three axes otherwise.
        var v = fallback;
        if (Args.TryGetValue("amount", out var a) && a != null)
            v = a switch
            {
                Vector3 p => p,
                Vector2 p => new Vector3(p, fallback.Z),
                _ => Kind == TableKind.Rotate ? new Vector3(0f, 0f, Args.Float("amount", 0f)) : new Vector3(Args.Float("amount", 0f)),
            };
        v.X = Args.Float("x", v.X);
        v.Y = Args.Float("y", v.Y);
        v.Z = Args.Float("z", v.Z);
        return v;
    }

    /// <summary>
    /// "z" wins over "rotation"; with neither, the angle stays at `now`. An object given as
    /// "rotation" lends its angle in the tween's own space.
    /// </summary>
    float RotationArg(float now)
    {
        float z = now;
        if (Args.TryGetValue("rotation", out var r) && r != null)
            z = r switch
            {
                Vector3 v => v.Z,
                Transform tr => Local ? tr.LocalAngle : tr.Angle,
                Entity en => Local ? en.Transform.LocalAngle : en.Transform.Angle,
                _ => Args.Float("rotation", now),
            };
        return Args.Float("z", z);
    }

    void CollectTinted()
    {
        tinted.Clear(); tintFrom.Clear(); tintTo.Clear();
        if (Args.Bool("includechildren", true)) Gather(Target);
        else foreach (var c in Target.Components) if (c is ITinted ti && c.Alive) tinted.Add(ti);
        // Only a real Color counts here; a value of another type is passed over, and "color" is
        // tried before "colour".
        Color? whole = Args.TryGetValue("color", out var cv) && cv is Color c1 ? c1
            : Args.TryGetValue("colour", out cv) && cv is Color c2 ? c2 : null;
        foreach (var ti in tinted)
        {
            var now = ti.Color;
            Color end;
            if (Kind == TableKind.Fade)
            {
                // "alpha" wins over "amount". With neither, By adds 0 and the other forms keep the
                // present alpha; By with -0.5 takes alpha 1 to 0.5.
                float a = Args.Float("alpha", Args.Float("amount", Form == TableForm.By ? 0f : now.A));
                end = now.WithAlpha(Form == TableForm.By ? now.A + a : a);
            }
            else
            {
                // Single channels go over the whole colour. By starts from all zeros, so channels
                // nobody named are left unchanged by the addition.
                var c = whole ?? (Form == TableForm.By ? new Color(0, 0, 0, 0) : now);
                c = new Color(Args.Float("r", c.R), Args.Float("g", c.G), Args.Float("b", c.B), Args.Float("a", c.A));
                end = Form == TableForm.By ? ColorOps.It.Add(now, c) : c;
            }
            tintFrom.Add(now);
            tintTo.Add(end);
        }
    }

    /// <summary>
    /// Walks the tree parent first. A destroyed child is skipped with everything below it, while an
    /// inactive one is still collected.
    /// </summary>
    void Gather(Entity e)
    {
        foreach (var c in e.Components) if (c is ITinted ti && c.Alive) tinted.Add(ti);
        foreach (var child in e.Transform.Children) if (child.Owner.Alive) Gather(child.Owner);
    }

    void ReadValueEnds()
    {
        Args.TryGetValue("from", out var a);
        Args.TryGetValue("to", out var b);
        // "from" decides the type, or "to" when "from" is missing; anything that is not a vector
        // or colour is treated as a number. A missing end counts as zero.
        shape = (a ?? b) switch { Vector2 => ValueShape.Vector2, Vector3 => ValueShape.Vector3, Color => ValueShape.Color, _ => ValueShape.Float };
        from = AsVector(a, "from");
        to = AsVector(b, "to");
    }

    Vector4 AsVector(object? v, string key) => v switch
    {
        Vector2 p => new Vector4(p, 0f, 0f),
        Vector3 p => new Vector4(p, 0f),
        Color c => new Vector4(c.R, c.G, c.B, c.A),
        _ => new Vector4(Args.Float(key, 0f), 0f, 0f, 0f),
    };

    // ---- each frame ----

    // Sets the value for an eased position p between the ends.
    public void Apply(float p)
    {
        var t = Target.Transform;
        // Offsets ignore the eased p and use the raw share of the leg, since the curve or the fade
        // already shapes them. They only store the result; ShakeState.Settle adds it to the
        // resting value.
        if (IsOffset)
        {
            var amount = new Vector3(to.X, to.Y, to.Z);
            float raw = LegTime / MathF.Max(Time, 1e-6f);
            // The Done test makes the closing Apply(0f) leave no offset behind.
            if (Done || raw >= 1f) { offset = Vector3.Zero; return; }
            // A punch makes three half swings, crossing zero at 1/3 and 2/3 of the time. A shake
            // draws a new random point every pass within a shrinking range: a quarter of the way
            // in, up to 75% of the amount.
            offset = Form == TableForm.Punch
                ? amount * OffsetTween.PunchCurve(raw, 3)
                : amount * new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), Rand.Range(-1f, 1f)) * (1f - raw);
            return;
        }
        // The ends are taken as they are, so rounding cannot leave the object slightly off.
        // Between them p may pass 1 with an overshooting ease: from 0 to 10, p = 1.1 gives 11.
        var v = p == 1f ? to : p == 0f ? from : from + (to - from) * p;
        switch (Kind)
        {
            case TableKind.Move:
                if (Local) t.LocalPosition = Masked(t.LocalPosition, v); else t.Position = Masked(t.Position, v);
                break;
            case TableKind.Rotate:
                if (Local) t.LocalAngle = v.Z; else t.Angle = v.Z;
                break;
            case TableKind.Scale:
                t.LocalScale = Masked(t.LocalScale, v);
                break;
            case TableKind.Color:
            case TableKind.Fade:
                // A part destroyed during the tween is skipped and the others carry on.
                for (int i = 0; i < tinted.Count; i++)
                    if (tinted[i] is not Component c || c.Alive)
                        tinted[i].Color = p == 1f ? tintTo[i] : p == 0f ? tintFrom[i] : Color.Lerp(tintFrom[i], tintTo[i], p);
                break;
        }
        // Value tweens have no case above; this is their whole result, picked up by Send.
        current = v;
    }

    Vector4 current;

    /// <summary>
    /// Axes not named are written back with their present value, read just before.
    /// </summary>
    Vector3 Masked(Vector3 now, Vector4 v) => new(writeX ? v.X : now.X, writeY ? v.Y : now.Y, writeZ ? v.Z : now.Z);

    // The value a value tween hands to "onupdate", in the shape it was given.
    public object CurrentValue => shape switch
    {
        ValueShape.Vector2 => new Vector2(current.X, current.Y),
        ValueShape.Vector3 => new Vector3(current.X, current.Y, current.Z),
        ValueShape.Color => new Color(current.X, current.Y, current.Z, current.W),
        _ => current.X,
    };

    public float CurrentFloat => current.X;
}

// The table tweens of the running world, in the order they were asked for.
sealed class TableTweens
{
    readonly List<TableEntry> entries = new();
    // Gone entries rest one pass before reuse: a shake may still list one until its pass settles.
    readonly List<TableEntry> resting = new();
    readonly Stack<TableEntry> pool = new();

    // An entry to fill: its Args are empty; Add it once they are in.
    public TableEntry Rent() => pool.Count > 0 ? pool.Pop() : new TableEntry();
    /// <summary>
    /// Only for entries that are not in the running list: a pooled entry can be rented at once and
    /// would then serve two requests.
    /// </summary>
    public void Return(TableEntry e) { e.Clear(); pool.Push(e); }

    public int Count { get { int n = 0; foreach (var e in entries) if (!e.Done) n++; return n; } }

    public void Add(TableEntry e)
    {
        // Step gives an entry no time in the frame it was added, so a tween asked for before the
        // pass does not start one delta ahead.
        e.CreatedFrame = World.Current.Time.Frame;
        entries.Add(e);
    }

    public void Clear() { entries.Clear(); resting.Clear(); pool.Clear(); }

    public void Step(float delta, int frame)
    {
        // Entries that ended in the previous pass have by now been dropped by the shake state, so
        // they can be reused.
        for (int i = 0; i < resting.Count; i++) { resting[i].Clear(); pool.Push(resting[i]); }
        resting.Clear();
        int w = 0;
        // The count is read anew each round because a callback may add tweens during the pass.
        // Those left are moved down to w in order: with the second of three done, the third goes
        // to slot 1 and one slot is cut off.
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!e.Done && e.Target.Alive)
            {
                // A failure is reported and ends this tween only; the rest of the list still gets
                // its turn.
                try { StepOne(e, frame == e.CreatedFrame ? 0f : delta); }
                catch (Exception ex) { World.Current.Failed($"{e.Target.Transform.Path} table tween", ex); e.Done = true; }
            }
            if (!e.Done && e.Target.Alive) entries[w++] = e;
            else { e.Done = true; resting.Add(e); }
        }
        entries.RemoveRange(w, entries.Count - w);
    }

    void StepOne(TableEntry e, float dt)
    {
        // Neither the delay nor the leg advances while paused or inactive, so the tween resumes
        // where it stood.
        if (e.Paused || !e.Target.ActiveInTree) return;
        if (!e.Started)
        {
            e.Waited += dt;
            // The small tolerance keeps rounding in the summed frame times from costing an extra
            // frame.
            if (e.Waited + 1e-6f < e.Delay) return;
            // Rivals are ended before Begin reads the start, and "onstart" goes out after, so what
            // that callback does to the object does not alter the ends. The callback may also stop
            // this tween, hence the Done test that follows.
            if (!Settle(e)) { e.Done = true; return; }
            e.Begin();
            Send(e, "onstart", false);
            if (e.Done) return;
            if (e.IsOffset) TweenSystem.Current.ShakeOf(e.Target.Transform, Channel(e), e);
            // Time already past the delay counts towards the tween.
            dt = MathF.Max(0f, e.Waited - e.Delay);
        }
        e.LegTime += dt;
        // A long frame can finish several legs, each with its own "oncomplete": a looping 0.5 s
        // tween given 1.2 s completes two and is 0.2 s into the third.
        while (e.LegTime >= e.Time)
        {
            e.Apply(e.Reverse ? 0f : 1f);
            if (e.Args.Has("onupdate")) Send(e, "onupdate", e.Kind == TableKind.Value);
            bool last = e.Loop == TableLoop.None;
            // Set before "oncomplete" is sent, so a callback that counts or stops tweens no longer
            // sees this one.
            if (last) e.Done = true;
            Send(e, "oncomplete", false);
            if (last || e.Done) { if (e.IsOffset) e.Apply(0f); return; }
            // Ping-pong turns round; a plain loop keeps its direction and jumps back to the start
            // value.
            if (e.Loop == TableLoop.PingPong) e.Reverse = !e.Reverse;
            // A looping tween of zero length would never leave the loop, so it gets one leg per
            // pass.
            if (e.Time <= 0f) { e.LegTime = 0f; return; }
            e.LegTime -= e.Time;
        }
        float t = e.Time <= 0f ? 1f : e.LegTime / e.Time;
        // On the way back the ease is fed 1 - t, so the same curve is retraced: a quarter into the
        // leg, it is read at 0.75.
        e.Apply(Easing.Evaluate(e.Ease, e.Reverse ? 1f - t : t));
        if (e.Args.Has("onupdate")) Send(e, "onupdate", e.Kind == TableKind.Value);
    }

    static ShakeChannel Channel(TableEntry e) =>
        e.Kind == TableKind.Move ? ShakeChannel.Position : e.Kind == TableKind.Rotate ? ShakeChannel.Angle : ShakeChannel.Scale;

    // A tween starting removes the running or paused ones of its kind and form on the object,
    // unless one running is the very same request: then this one is dropped instead.
    bool Settle(TableEntry e)
    {
        // Value tweens write to no shared property, so any number may run on one object.
        if (e.Kind == TableKind.Value) return true;
        // This check must finish before any rival is ended, or a repeated request would stop the
        // tween it should leave running. Values must be equal in type too: 1 and 1f count as
        // different requests.
        foreach (var o in entries)
            if (o != e && !o.Done && o.Started && !o.Paused && o.Target == e.Target && o.Kind == e.Kind && o.Form == e.Form && o.Args.SameAs(e.Args))
                return false;
        // Tweens still in their delay are spared; they settle when they start. Forms differ too,
        // so a MoveTo and a MoveBy can run together.
        foreach (var o in entries)
            if (o != e && !o.Done && o.Started && o.Target == e.Target && o.Kind == e.Kind && o.Form == e.Form)
                o.Done = true;
        return true;
    }

    // "onstart", "oncomplete", "onupdate": a method name sent to the target object (by default
    // the tween's own), or a delegate called directly. A value tween's updates hand on its value
    // (boxed only for a receiver that takes an object).
    static void Send(TableEntry e, string key, bool withValue)
    {
        if (!e.Args.TryGetValue(key, out var what) || what == null) return;
        // Takes the number directly, without boxing it on every update.
        if (withValue && what is Action<float> direct)
        {
            try { direct(e.CurrentFloat); } catch (Exception ex) { World.Current.Failed("table tween callback", ex); }
            return;
        }
        // Updates of a value tween carry the value; other messages carry the matching "params"
        // argument, or null.
        var arg = withValue ? e.CurrentValue : e.Args.TryGetValue(ParamsKey(key), out var p) ? p : null;
        switch (what)
        {
            case string method:
                if (method.Length == 0) return;
                // The receiver may be given as an entity or one of its components; anything else
                // falls back to the tween's own object.
                var target = e.Args.TryGetValue(TargetKey(key), out var t) ? t switch { Entity en => en, Component c => c.Owner, _ => e.Target } : e.Target;
                if (target.IsAlive()) target!.SendMessage(method, arg);
                break;
            case Action a:
                Guard(a);
                break;
            case Action<float> af:
                float v = e.Kind == TableKind.Value ? e.CurrentFloat : arg is IConvertible c2 ? Convert.ToSingle(c2) : 0f;
                try { af(v); } catch (Exception ex) { World.Current.Failed("table tween callback", ex); }
                break;
            case Action<object?> ao:
                try { ao(arg); } catch (Exception ex) { World.Current.Failed("table tween callback", ex); }
                break;
        }
    }

    /// <summary>
    /// The known keys map to constants, so updates build no new string each frame.
    /// </summary>
    static string ParamsKey(string key) => key switch { "onstart" => "onstartparams", "oncomplete" => "oncompleteparams", "onupdate" => "onupdateparams", _ => key + "params" };
    static string TargetKey(string key) => key switch { "onstart" => "onstarttarget", "oncomplete" => "oncompletetarget", "onupdate" => "onupdatetarget", _ => key + "target" };

    /// <summary>
    /// Caught here, a throwing callback is only reported and the tween runs on; if it reached Step
    /// it would end the tween.
    /// </summary>
    static void Guard(Action a)
    {
        try { a(); } catch (Exception ex) { World.Current.Failed("table tween callback", ex); }
    }

    public void SetPaused(Entity e, string? kind, bool paused)
    {
        // Tweens still waiting are paused as well, which holds their delay.
        foreach (var x in entries) if (!x.Done && x.Target == e && x.Matches(kind)) x.Paused = paused;
    }

    public int Stop(Entity? e, string? kind)
    {
        int n = 0;
        // Only marks them: no "oncomplete" is sent and the object stays as it is. A null entity
        // means all objects.
        foreach (var x in entries)
            if (!x.Done && (e == null || x.Target == e) && x.Matches(kind)) { x.Done = true; n++; }
        return n;
    }

    public int CountOn(Entity e, string? kind)
    {
        int n = 0;
        // Waiting and paused tweens are counted too.
        foreach (var x in entries) if (!x.Done && x.Target == e && x.Matches(kind)) n++;
        return n;
    }
}
