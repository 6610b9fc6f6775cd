/*
 * Offers the terms and the estate's plans as choices in the form.
 */
import { estate, local, pick, planSize } from './page.js';
import { offer } from './form.js';

offer('terms', [[pick('Buy', 'קנייה')], [pick('Rent', 'שכירות')]]);
offer(
  'home',
  estate.plans.map(plan => [local(plan.name), planSize(plan)]),
);
