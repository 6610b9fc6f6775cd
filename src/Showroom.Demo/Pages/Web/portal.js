/*
 * Shows a buyer how far the building and the payments have come. Stages and payments are set in
 * months from today, so the page stands at the same point whenever it is opened; negative months
 * are past.
 */
import { area, estate, find, html, icon, local, pick, planSize } from './page.js';

const price = 3_400_000;
const plan = estate.plans.find(it => it.id === 'fourrooms');
const shekels = amount => html('bdi', {}, `₪${amount.toLocaleString('en')}`);

/**
 * Date carries a month outside 0 to 11 into another year: in March, -7 gives index -5, which is
 * August of the year before. The day defaults to the 1st, so short months are not skipped.
 */
const month = fromNow =>
  new Date(new Date().getFullYear(), new Date().getMonth() + fromNow).toLocaleDateString(pick('en-GB', 'he'), {
    month: 'long',
    year: 'numeric',
  });

const stages = [
  [pick('Foundations', 'יסודות'), -16],
  [pick('Structure', 'שלד'), -7],
  [pick('Windows and balconies', 'חלונות ומרפסות'), -2],
  [pick('Kitchens and floors', 'מטבחים וריצוף'), 0],
  [pick('Your keys', 'קבלת המפתח'), 5],
];

/**
 * The percentages must add up to 100 for the amounts to make up the price.
 */
const payments = [
  { name: pick('On signing', 'בחתימת החוזה'), months: -14, percent: 20 },
  { name: pick('Structure complete', 'בגמר השלד'), months: -7, percent: 35 },
  { name: pick('Finishing complete', 'בסיום עבודות הגמר'), months: 3, percent: 30 },
  { name: pick('On handover', 'במסירה'), months: 5, percent: 15 },
];
/**
 * Here 20 + 35 = 55, which sets both the text and the width of the bar.
 */
const paid = payments.filter(payment => payment.months < 0).reduce((sum, payment) => sum + payment.percent, 0);

find('#home').textContent = `${local(estate.name)} | ${local(plan.name)}`;
find('#facts').textContent = `${planSize(plan)} · ${area(plan.area)}`;
find('#tour').href = plan.tour;

// Below zero a stage is ticked, at zero it is under way, and above zero it shows its number and
// month.
find('#progress').append(
  ...stages.map(([name, months], index) =>
    html(
      'li',
      { class: `row ${months < 0 ? 'done' : months === 0 ? 'now' : ''}` },
      html('b', { class: 'emblem' }, months < 0 ? icon('check') : index + 1),
      html('div', {}, html('h3', {}, name), html('p', { class: 'note' }, months ? month(months) : pick('Under way', 'בביצוע'))),
    ),
  ),
);

find('#paid').append(pick(`${paid}% paid of `, `שולמו ${paid}% מתוך `), shekels(price));
find('.bar div').style.width = `${paid}%`;
// Each amount is its share of the price: 15 percent of 3,400,000 is 510,000.
find('#payments').append(
  ...payments.map(({ name, months, percent }) =>
    html(
      'div',
      { class: 'row' },
      html(
        'div',
        { class: 'grow' },
        html('h3', {}, name),
        html('p', { class: months < 0 ? 'note paid' : 'note' }, months < 0 ? pick('Paid', 'שולם') : month(months)),
      ),
      html('b', {}, shekels((price * percent) / 100)),
    ),
  ),
);
