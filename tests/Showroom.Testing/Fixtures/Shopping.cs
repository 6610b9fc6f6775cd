namespace Showroom.App.Tests.Fixtures;

/// <summary>Steps and sights of the favourites and the contact card.</summary>
public static class Shopping
{
    extension(Visit visit)
    {
        /// <summary>The apartments of the rows on show, from the top.</summary>
        public List<AptEntity> Favourites() => [.. visit.Rows().Select(row => row.aptEntity)];

        public void RemoveFavourite(AptEntity apartment)
        {
            var heart = visit.Rows().Single(row => row.aptEntity == apartment).Owner.FindBelow<Button>()!;
            visit.Click(WidgetLayer.Current.PointOn(heart)!.Value);
        }

        /// <summary>From the card of the selected apartment.</summary>
        public void OpenMessageForm()
        {
            visit.Press("MoreDetails");
            visit.Press("AskAboutUnit");
            visit.Press("Leave a message");
        }

        private IEnumerable<UITableListCellView> Rows()
        {
            visit.Pass(0.5f);
            return CanvasManagerMobile.instance.wishListManager.WishListCanvas.FindAllBelow<UITableListCellView>()
                .OrderByDescending(row => row.Owner.Position.Y);
        }
    }
}
