/*
 * Delegate types for zero to five arguments without a result; Messenger compares them exactly, so
 * the type arguments form part of a message's signature.
 */
namespace Torvane.GameFrameWork;

/// <summary>A listener of a <see cref="Messenger"/> message.</summary>
public delegate void MsgCallback();

public delegate void MsgCallback<T>(T arg1);

public delegate void MsgCallback<T, U>(T arg1, U arg2);

public delegate void MsgCallback<T, U, V>(T arg1, U arg2, V arg3);

public delegate void MsgCallback<T, U, V, W, X>(T arg1, U arg2, V arg3, W arg4, X arg5);
