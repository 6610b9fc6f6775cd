/*
 * Fills the about page once page.js has loaded the estate's facts: headline figures, the story, a
 * card linking to each plan's tour, and the developer.
 */
import { area, estate, find, html, icon, local, pick, planSize } from './page.js';

/**
 * Blank lines part the paragraphs; a single line break stays inside its paragraph.
 */
const paragraphs = text =>
  local(text)
    .split('\n\n')
    .map(paragraph => html('p', {}, paragraph));

/**
 * Homes are summed over the towers, while floors are the highest count: towers of 12, 18 and 15
 * floors give 18. A place with the id 'beach' must exist.
 */
const figures = [
  [estate.towers.length, pick('towers', 'מגדלים')],
  [estate.towers.reduce((sum, tower) => sum + tower.homes, 0), pick('homes', 'דירות')],
  [Math.max(...estate.towers.map(tower => tower.floors)), pick('floors in the tallest', 'קומות בגבוה שבהם')],
  [estate.places.find(place => place.id === 'beach').minutes, pick('minutes to the beach', 'דקות מהחוף')],
];

find('#name').textContent = local(estate.name);
find('#figures').append(
  ...figures.map(([figure, caption]) =>
    html('div', { class: 'card' }, html('b', {}, figure), html('p', { class: 'note' }, caption)),
  ),
);
find('#story').append(...paragraphs(estate.story));
find('#plans').append(
  ...estate.plans.map(plan =>
    html(
      'a',
      { class: 'card row', href: plan.tour },
      html(
        'div',
        { class: 'grow' },
        html('h3', {}, local(plan.name)),
        html('p', { class: 'note' }, `${planSize(plan)} · ${area(plan.area)}`),
      ),
      html('span', { class: 'emblem', title: pick('Look around', 'לסיור') }, icon('tour')),
    ),
  ),
);
find('#developer').textContent = local(estate.developer.name);
find('#developer-story').append(...paragraphs(estate.developer.story));
