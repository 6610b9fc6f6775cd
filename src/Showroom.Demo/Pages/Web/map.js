import { choose, clamp, estate, find, html, icon, local, pick, read, rectangle, svg, walk } from './page.js';
import { followGestures, thinOut } from './gestures.js';

/**
 * In metres: what is in view at first, how far from the estate the view's middle may go, and how far from a street's middle
 * line a crossing street's roadway reaches.
 */
const overview = { east: -6, north: -14, width: 310, height: 290 },
  reach = 200,
  halfRoad = 5.5;

const town = await read('/pages/town.json');
const map = find('#map');
const view = { east: overview.east, north: overview.north, zoom: 1 };
const pixelsPerMetre = () => Math.min(map.clientWidth / overview.width, map.clientHeight / overview.height) * view.zoom;

const pins = estate.places.map((place, index) =>
  html('button', { class: 'pin emblem', onclick: () => select(index) }, icon(place.id), html('span', {}, local(place.name))),
);

const rows = estate.places.map((place, index) =>
  html(
    'button',
    { class: 'place', onclick: () => select(index) },
    html(
      'div',
      { class: 'row' },
      html('span', { class: 'emblem' }, icon(place.id)),
      html(
        'div',
        {},
        html('h3', {}, local(place.name)),
        html('p', { class: 'note' }, `${local(place.address)} · ${walk(place)}`),
      ),
    ),
    html('div', { class: 'more' }, html('img', { src: place.picture, alt: '' }), html('p', {}, local(place.description))),
  ),
);

const streets = town.streets.map(it =>
  svg(
    'text',
    { x: it.east, y: -it.north, class: 'street', transform: `rotate(${it.heading - 90} ${it.east} ${-it.north})` },
    local(it.name),
  ),
);

function drawTown() {
  const points = line => line.map(([east, north]) => `${east},${-north}`).join(' ');
  const label = (it, attributes) => svg('text', { x: it.east, y: -it.north, ...attributes }, local(it.name));
  const [first, last] = [town.shore[0], town.shore.at(-1)];
  find('#town').append(
    svg('polyline', { class: 'sand', points: points(town.shore) }),
    svg('polygon', { class: 'sea', points: points([[first[0], -2000], ...town.shore, [last[0], -2000]]) }),
    ...town.blocks.map(block => rectangle(block.plot, { class: block.isGreen ? 'block green' : 'block' })),
    ...town.paths.map(path => svg('polyline', { class: 'path', points: points(path.line), 'stroke-width': path.width })),
    ...town.grounds.map(plot => rectangle(plot, { class: 'grounds', rx: 2 })),
    ...town.houses.map(plot => rectangle(plot, { class: 'house', rx: 1 })),
    ...estate.towers.flatMap(tower => [rectangle(tower.plot, { class: 'tower', rx: 2.5 }), label(tower, { class: 'name' })]),
    ...streets,
  );
}

/**
 * Where along its street a street's name may stand: where it is first, then further either way in small steps, as far as
 * the crossings at the ends of the block it runs beside.
 */
function placingsOf(name) {
  const street = town.streets[streets.indexOf(name)];
  const isNorthward = street.heading % 180 === 0;
  const [along, across] = isNorthward ? [street.north, street.east] : [street.east, street.north];
  const beside = town.blocks
    .map(({ plot: [west, south, east, north] }) =>
      isNorthward ? { sides: [west, east], ends: [south, north] } : { sides: [south, north], ends: [west, east] },
    )
    .find(({ sides, ends }) => sides.some(it => Math.abs(it - across) < 0.5) && ends[0] <= along && along <= ends[1]);

  // Along the name's own line: its x runs with the street, whichever way that turns it.
  const put = offset => () => name.setAttribute('x', street.east + offset);
  if (!beside) return [put(0)];
  const half = name.getBBox().width / 2;
  const [least, most] = [beside.ends[0] + halfRoad + half - along, beside.ends[1] - halfRoad - half - along];
  const offsets = [0];
  for (let distance = half / 2; distance <= Math.max(-least, most); distance += half / 2)
    offsets.push(...[distance, -distance].filter(it => least <= it && it <= most));
  return offsets.map(put);
}

function look(east, north) {
  Object.assign(view, { east: clamp(east, -reach, reach), north: clamp(north, -reach, reach) });
  const scale = pixelsPerMetre();
  const [width, height] = [map.clientWidth / scale, map.clientHeight / scale];
  find('#town').setAttribute('viewBox', `${view.east - width / 2} ${-view.north - height / 2} ${width} ${height}`);
  estate.places.forEach((place, index) => {
    pins[index].style.translate = `${(place.east - view.east) * scale}px ${(view.north - place.north) * scale}px`;
  });
  keepApart();
}

/**
 * Hides whatever would stand on or against something that matters more. Places matter in the order of the list, the chosen
 * one first; any place more than a place's name; and every place and name more than a street's name, which first looks
 * for room further along its street.
 */
function keepApart() {
  const chosen = pins.filter(pin => pin.ariaPressed === 'true');
  const places = thinOut([...chosen, ...pins.filter(pin => !chosen.includes(pin))]);
  const names = thinOut(places.map(pin => pin.lastChild), places);
  thinOut(streets, [...places, ...names], placingsOf);
}

function select(index) {
  const place = estate.places[index];
  choose(pins, index);
  choose(rows, index);
  rows[index].scrollIntoView({ block: 'nearest' });

  // At the first scale every place is in view already.
  if (view.zoom !== 1 || view.east !== overview.east) look(place.east, place.north);
  else keepApart();
}

function search(query) {
  const words = query.trim().toLowerCase();
  const isCalled = name => Object.values(name).some(text => text.toLowerCase() === words);
  const index = estate.places.findIndex(place => isCalled(place.address) || isCalled(place.name));
  if (index >= 0) select(index);
  else find('#status').textContent = pick(`"${query}" is not on the demo's map.`, `"${query}" לא נמצא במפת ההדגמה.`);
}

followGestures(map, {
  move: (dx, dy) => look(view.east - dx / pixelsPerMetre(), view.north + dy / pixelsPerMetre()),
  zoom: (factor, x, y) => {
    const before = pixelsPerMetre();
    view.zoom = clamp(view.zoom * factor, 0.7, 4);
    const shift = 1 / before - 1 / pixelsPerMetre();
    look(view.east + x * shift, view.north - y * shift);
  },
});
find('#home').onclick = () => {
  view.zoom = 1;
  look(overview.east, overview.north);
};

drawTown();
find('#pins').append(...pins);
find('#places').append(...rows);
new ResizeObserver(() => look(view.east, view.north)).observe(map);

// The names are measured again in the app's own typeface, which is wider than the one they are first laid out in.
document.fonts.ready.then(() => look(view.east, view.north));

const query = new URLSearchParams(location.search).get('q');
if (query) search(query);
