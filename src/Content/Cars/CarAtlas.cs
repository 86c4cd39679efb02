/*
 * Hands out a car's body as a sprite cut from one shared texture. The first sprite asked for makes
 * Draw paint every body, and later ones reuse the stored texture. Draw and the indexer both take
 * their places from CellOf, so picture and region stay matched.
 */
namespace Vroomery.Content;

/// <summary>The bodies of one garage's cars in one texture, two to a row. Its width tells the car whether they are at half size.</summary>
sealed class CarAtlas(CarDesign[] cars, bool isHalfSize)
{
    const int Columns = 2;
    const int CellWidth = 1024, CellHeight = 864;

    Texture? _texture;

    float Scale => isHalfSize ? 0.5f : 1;
    int Height => (cars.Length + Columns - 1) / Columns * CellHeight;

    public Sprite this[CarDesign car]
    {
        get
        {
            _texture ??= Draw();
            var cell = CellOf(car);
            // Cells count down from the top but regions up from the bottom, hence the flip. With
            // four cars Height is 1728, so Y 132 to 732 becomes 996 to 1596, or 498 to 798 at half
            // size.
            var region =
                new Box(new Vector2(cell.Min.X, Height - cell.Max.Y) * Scale, new Vector2(cell.Max.X, Height - cell.Min.Y) * Scale);
            return new(_texture, region, Pivot: new(0.5f), Sprite.ArtPixelsPerUnit * Scale);
        }
    }

    static DrawnTexture BodyOf(CarDesign car) => (DrawnTexture)car.Drawing["body"].Texture;

    /// <summary>At full size, from the top left.</summary>
    Box CellOf(CarDesign car)
    {
        // The car must be in the array. Index 3 gives row 1, column 1 and the centre (1536, 1296).
        var (row, column) = Math.DivRem(Array.IndexOf(cars, car), Columns);
        return Box.Around(new((column + 0.5f) * CellWidth, (row + 0.5f) * CellHeight), BodyOf(car).Size);
    }

    DrawnTexture Draw()
    {
        var bodies = Array.ConvertAll(cars, car => (Picture: BodyOf(car), Corner: CellOf(car).Min));
        return new((int)(Columns * CellWidth * Scale), (int)(Height * Scale), canvas =>
        {
            canvas.Scale(Scale);
            foreach (var (picture, corner) in bodies)
            {
                canvas.Translate(corner.X, corner.Y);
                picture.DrawOn(canvas);
                canvas.Translate(-corner.X, -corner.Y);
            }
        }) { Name = "cars/bodies" };
    }
}
