using Project.Common;

namespace Project.Game.Item;

public enum ItemType
{
    Coin = 0,
}

/// <summary>A pickup that any runner takes by touching it. It stays taken when the level starts over.</summary>
public class ItemBase : Script
{
    [Content]
    private ItemType _type = ItemType.Coin;

    [Content]
    private float _value;

    [Content]
    private GameSe _getSe = GameSe.None;

    public ItemType Type => _type;
    public float Value => _value;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == CommonDefine.LayerIndexUnit)
            OnGetItem();
    }

    protected virtual void OnGetItem()
    {
        SceneObject.SetActive(false);
        PlayGetSe();
    }

    protected void PlayGetSe() => GameSceneManager.Instance.Sound.PlaySe(_getSe, isVibration: true);
}
