/*
 * Runs a plan's tour: it reads the plan and its stops from JSON, makes a button for each stop and
 * opens the first. Buttons, pins and circles on the plan all lead to visit, which shows that
 * stop's panorama and then redraws its storey.
 */
import { area, choose, find, html, icon, local, pick, planSize, read, rectangle, svg } from './page.js';
import { Panorama } from './panorama.js';

const { plan, stops } = await read(`${location.pathname}.json`);
const panorama = new Panorama({ lowestPitch: -70 });
const buttons = stops.map((stop, index) => html('button', { onclick: () => visit(index) }, local(stop.name)));

async function visit(index) {
  const here = stops[index];
  const onStorey = stops.filter(stop => stop.level === here.level);
  const pins = onStorey
    .filter(stop => stop !== here)
    .map(stop => ({
      element: html('button', { class: 'pin', onclick: () => visit(stops.indexOf(stop)) }, icon('walk'), local(stop.name)),
      towards: [stop.east - here.east, 0.25, stop.north - here.north],
    }));

  choose(buttons, index);
  // A falsy result ends the visit here, so the heading and the drawn plan stay as they were.
  if (!(await panorama.show(here.picture, pins))) return;
  panorama.look(here.heading, -9);
  drawPlan(here, onStorey);
}

function drawPlan(here, onStorey) {
  // North is negated throughout because SVG's y grows downwards: an extent of 0, -2, 10, 8 gives
  // the viewBox 0 -8 10 10.
  const [west, south, east, north] = here.extent;
  const cone = svg('path', { class: 'cone', d: 'M0 0-2.1-2.1A3 3 0 0 1 2.1-2.1Z' });
  find('#guide').replaceChildren(
    svg(
      'svg',
      { viewBox: `${west} ${-north} ${east - west} ${north - south}` },
      here.rooms.map(room => rectangle(room.plot, { class: `room ${room.kind}`, rx: 0.25 })),
      cone,
      onStorey.map(stop =>
        svg('circle', { class: 'stop', cx: stop.east, cy: -stop.north, r: 0.42, onclick: () => visit(stops.indexOf(stop)) }),
      ),
    ),
  );
  // Set again on each drawing, since the handler must turn the new cone.
  panorama.onturn = heading => cone.setAttribute('transform', `translate(${here.east} ${-here.north}) rotate(${heading})`);
}

find('#title').textContent = local(plan.name);
find('#subtitle').textContent =
  `${plan.isAmenity ? pick('For all residents', 'לכל הדיירים') : planSize(plan)} · ${area(plan.area)}`;
find('#stops').append(...buttons);
visit(0);
