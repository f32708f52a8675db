namespace Game.Framework.Helpers;

/// <summary>A callback without arguments.</summary>
public delegate void CallBack();

/// <summary>A callback with one argument.</summary>
public delegate void CallBack<in T>(T arg);

/// <summary>A callback with two arguments.</summary>
public delegate void CallBack<in T, in T1>(T arg, T1 arg1);

/// <summary>A callback that answers.</summary>
public delegate R CallBackR<out R>();

/// <summary>A callback with one argument that answers.</summary>
public delegate R CallBackR<out R, in T>(T arg);
