/// <summary>Gives the particle renderer on its object a sorting order at creation.</summary>
public sealed class ParticleSystemSortingOrder : Script
{
    [Content]
    public int sortingOrder;

    protected override void OnCreate() => Require<ParticleRenderer>().SortingOrder = sortingOrder;
}
