import { choose, estate, find, html, icon, local, pick, svg } from './page.js';
import { Panorama } from './panorama.js';

const towerRadius = 15;

const query = new URLSearchParams(location.search);
const tower = estate.towers.find(it => location.pathname.endsWith(`/${it.id}`));
const floor = Number.parseInt(query.get('floor'), 10) || tower.floors - 1;
const panorama = new Panorama({ lowestPitch: -28 });
const floorName = number => pick(`Floor ${number}`, `קומה ${number}`);

/** The rendered floors, and the one asked for among them: a floor between shows the nearest one's view, the lower of two. */
function stops() {
  const gap = outlook => Math.abs(outlook.floor - floor);
  const nearer = (it, best) => gap(it) < gap(best) || (gap(it) === gap(best) && it.floor < best.floor);
  const nearest = tower.outlooks.reduce((best, it) => (nearer(it, best) ? it : best));
  const asked = floor >= 1 && floor < tower.floors && gap(nearest) > 0 ? [{ ...nearest, floor }] : [];
  return [...tower.outlooks, ...asked].toSorted((a, b) => b.floor - a.floor);
}

const outlooks = stops();
const buttons = outlooks.map((it, index) => html('button', { onclick: () => visit(index) }, floorName(it.floor)));

/** Midway between the sides that have windows; towards the sea when they are not known. */
function facing() {
  const has = side => Number(query.get('facing')?.includes(side) ?? false);
  const [east, north] = [has('E') - has('W'), has('N') - has('S')];
  return east || north ? (Math.atan2(east, north) * 180) / Math.PI : 180;
}

const radians = Math.PI / 180;

/** About half the panorama's view across, in degrees. */
const halfView = 45;

/** Roughly the share of a view towards a heading that the other towers fill: the nearer and the more central, the more. */
function crowding(heading) {
  const [east, north] = [Math.sin(heading * radians), Math.cos(heading * radians)];
  return estate.towers
    .filter(other => other !== tower)
    .reduce((sum, other) => {
      const [x, y] = [other.east - tower.east, other.north - tower.north];
      const off = Math.atan2(x * north - y * east, x * east + y * north) / radians;
      const half = Math.atan(towerRadius / Math.hypot(x, y)) / radians;
      return sum + Math.max(0, Math.min(off + half, halfView) - Math.max(off - half, -halfView)) / (2 * halfView);
    }, 0);
}

/** The heading nearest the windows' that looks out past the other towers rather than at one of them. */
function openHeading() {
  const wanted = facing();
  const turns = Array.from({ length: 25 }, (_, i) => (i - 12) * 5);
  const cost = turn => crowding(wanted + turn) + Math.abs(turn) / 2000;
  return wanted + turns.reduce((best, turn) => (cost(turn) < cost(best) ? turn : best), 0);
}

function isBehindATower([east, , north]) {
  const length = Math.hypot(east, north);
  return estate.towers.some(other => {
    const [x, y] = [other.east - tower.east, other.north - tower.north];
    return x * east + y * north > 0 && Math.abs(x * north - y * east) / length < towerRadius;
  });
}

function visit(index) {
  const outlook = outlooks[index];
  const pins = estate.places.map(place => ({
    element: html('div', { class: 'pin' }, icon(place.id), local(place.name)),
    towards: [place.east - tower.east, 3 - outlook.height, place.north - tower.north],
  }));

  choose(buttons, index);
  find('#subtitle').textContent = pick(`The view from floor ${outlook.floor}`, `הנוף מקומה ${outlook.floor}`);
  panorama.show(
    outlook.picture,
    pins.filter(pin => !isBehindATower(pin.towards)),
  );
}

function drawCompass() {
  const cone = svg('path', { class: 'cone', d: 'M0 0-21-21A30 30 0 0 1 21-21Z' });
  const places = [
    [0, -41],
    [41, 0],
    [0, 41],
    [-41, 0],
  ];
  find('#guide').append(
    svg(
      'svg',
      { viewBox: '-52 -52 104 104' },
      svg('circle', { class: 'room', r: 30 }),
      cone,
      svg('circle', { class: 'stop', r: 4 }),
      pick(['N', 'E', 'S', 'W'], ['צ', 'מז', 'ד', 'מע']).map((letter, i) =>
        svg('text', { class: 'rose', x: places[i][0], y: places[i][1] }, letter),
      ),
    ),
  );
  panorama.onturn = heading => cone.setAttribute('transform', `rotate(${heading})`);
}

const gaps = outlooks.map(outlook => Math.abs(outlook.floor - floor));
find('#title').textContent = local(tower.name);
find('#stops').append(...buttons.toReversed());
drawCompass();
panorama.look(openHeading(), -9);
visit(gaps.indexOf(Math.min(...gaps)));
