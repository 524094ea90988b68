namespace Hearthmarch.Battle.Units;

/// <summary>The base of fighters that follow rules of their own in place of a shared behaviour.</summary>
public abstract class ABossFighter : AFighter;
