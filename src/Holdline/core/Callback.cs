/*
 * Void delegates; contravariant T lets a handler of object serve for string.
 */
namespace Holdline.Core;

public delegate void Callback();

public delegate void Callback<in T>(T argument);
