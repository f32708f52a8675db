using System.Collections;

namespace Engine.Content.Binding;

/// <summary>A compiled piece of content: makes the value of one field, afresh wherever the value could be changed.</summary>
internal abstract record Value
{
    public abstract object? Make(Build build);

    /// <summary>The values this one is made of.</summary>
    public virtual IEnumerable<Value> Parts => [];

    /// <summary>This value and every value inside it, each before those inside it.</summary>
    public List<Value> All()
    {
        // Into one list: nested queries, one a level, made a large window's walk take a frame to itself.
        var all = new List<Value>();
        Collect(all);
        return all;
    }

    private void Collect(List<Value> into)
    {
        into.Add(this);
        foreach (var part in Parts)
            part.Collect(into);
    }

    public sealed record Constant(object? Shared) : Value
    {
        public override object? Make(Build build) => Shared;
    }

    /// <summary>An entity of the same blueprint, or (with an index from 0) one of its components.</summary>
    public sealed record Reference(int Node, int Component) : Value
    {
        public override object? Make(Build build) => build.Resolve(Node, Component);
    }

    public sealed record Asset(string Path, Type Type, Location At) : Value
    {
        public override object? Make(Build build)
        {
            try
            {
                return Runtime.Get<AssetCache>().Find(Path, Type) ?? throw At.Error($"there is no {Type.Name} at \"{Path}\"");
            }
            catch (ContentException error) when (Path.Contains('#') && !error.Message.StartsWith(At.ToString(), StringComparison.Ordinal))
            {
                throw At.Error(error.Message);
            }
        }
    }

    public sealed record ArrayOf(Type ArrayType, Value[] Items) : Value
    {
        public override IEnumerable<Value> Parts => Items;

        public override object? Make(Build build)
        {
            var array = Array.CreateInstanceFromArrayType(ArrayType, Items.Length);
            for (var i = 0; i < Items.Length; i++)
                array.SetValue(Items[i].Make(build), i);
            return array;
        }
    }

    public sealed record ListOf(Type ListType, Value[] Items) : Value
    {
        public override IEnumerable<Value> Parts => Items;

        public override object? Make(Build build)
        {
            var list = (IList)Activator.CreateInstance(ListType)!;
            foreach (var item in Items)
                list.Add(item.Make(build));
            return list;
        }
    }

    public sealed record DictionaryOf(Type DictionaryType, (Value Key, Value Item)[] Entries) : Value
    {
        public override IEnumerable<Value> Parts => Entries.SelectMany(entry => new[] { entry.Key, entry.Item });

        public override object? Make(Build build)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(DictionaryType)!;
            foreach (var (key, item) in Entries)
                dictionary[key.Make(build)!] = item.Make(build);
            return dictionary;
        }
    }

    /// <summary>A component, or a plain class or struct, with its authored fields.</summary>
    public sealed record Instance(Type Type, Location At, (Member Member, Value Value)[] Fields) : Value
    {
        public override IEnumerable<Value> Parts => Fields.Select(static set => set.Value);

        public object Create() => Activator.CreateInstance(Type)!;

        public override object? Make(Build build) => Fill(Create(), build);

        public object Fill(object target, Build build)
        {
            foreach (var (member, value) in Fields)
                member.Set(target, value.Make(build));
            build.Made?.Add((target, At));
            return target;
        }
    }

    /// <summary>A signal with its authored calls.</summary>
    public sealed record SignalOf(Type SignalType, (Value Target, AuthoredCall Call)[] Calls) : Value
    {
        public override object? Make(Build build)
        {
            var signal = (SignalBase)Activator.CreateInstance(SignalType)!;
            foreach (var (target, call) in Calls)
                call.Bind(signal, target.Make(build)!, build);
            return signal;
        }
    }
}
