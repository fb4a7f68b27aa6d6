namespace Torvane;

/// <summary>Told when the pool hands its node out and takes it back.</summary>
public interface IReusable
{
    void OnSpawn();

    void OnUnspawn();
}
